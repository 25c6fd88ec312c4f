/*
 * Polls the stored language code and rebuilds the shared restore list when it changes, but only
 * once the register holds at least 51 records.
 */
using Zorblers.Game.Localization.Packs;

namespace Zorblers.Game.Localization;

/// <summary>Keeps the restore list in the chosen language.</summary>
public sealed class LanguageCorrector : GameScript
{
    private const int LoadedCatalogue = 51;

    private string? filledIn;

    protected override void Start()
    {
        Game.LanguageCorrector.listofZorblers = [];
        Update();
    }

    protected override void Update()
    {
        var code = Prefs.GetString(PrefKeys.Language);
        if (code == filledIn || Game.Register.allzorblers is not { Count: >= LoadedCatalogue })
        {
            return;
        }

        filledIn = code;
        // An empty list makes RestoreList.Restored hand back the record it was given, as English
        // and the mirroring languages need.
        Game.LanguageCorrector.listofZorblers = Language.Find(code) is { UsesRestoreList: true } language
            ? [.. PackTable.Rows(language).Select(row => row.Character.ToRecord(Prefs, row.Texts))]
            : [];
    }
}
