/*
 * Carries a character's texts between content rows, records and language packs. Since the seven
 * values are strings matched by position, swapping two of them still compiles but puts texts in
 * the wrong fields.
 */
namespace Zorblers.Game.App;

/// <summary>The seven texts of one character in one language.</summary>
public sealed record CharacterTexts(
    string Name,
    string Description,
    string GadgetName,
    string GadgetDescription,
    string StarName,
    string StarDescription,
    string SuperName)
{
    /// <summary>The texts that a record holds now.</summary>
    public static CharacterTexts Of(ZorblerObject record) =>
        new(record.name, record.description, record.gadgetname, record.gadgetdesc, record.starname, record.starpowerdesc, record.super_attack_p);

    /// <summary>
    /// The field names of ZorblerObject are the column names, so renaming a field there changes
    /// which column is read here.
    /// </summary>
    internal static CharacterTexts Read(ContentNode row) => new(
        row[nameof(ZorblerObject.name)].Text(),
        row[nameof(ZorblerObject.description)].Text(),
        row[nameof(ZorblerObject.gadgetname)].Text(),
        row[nameof(ZorblerObject.gadgetdesc)].Text(),
        row[nameof(ZorblerObject.starname)].Text(),
        row[nameof(ZorblerObject.starpowerdesc)].Text(),
        row[nameof(ZorblerObject.super_attack_p)].Text());
}
