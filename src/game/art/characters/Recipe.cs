using System.Collections.Immutable;

namespace Zorblers.Game.Art;

/// <summary>What one look of one character is made of.</summary>
/// <param name="Dyes">The palette with this figure's <c>skin</c>, <c>limb</c> and <c>tile</c> colours.</param>
/// <param name="Lean">How far the figure leans to the right, in degrees.</param>
internal sealed record Recipe(ImmutableDictionary<string, PartChoice[]> Parts, Dyes Dyes, float Lean)
{
    /// <summary>The parts in a slot, back to front.</summary>
    public PartChoice[] this[string slot] => Parts.GetValueOrDefault(slot, []);

    /// <summary>The colour behind the character on its icon and pin.</summary>
    public SKColor Tile => Dyes.Mix("tile", this["body"][0].Row);

    public Recipe Without(params string[] slots) => this with { Parts = Parts.RemoveRange(slots) };

    /// <summary>This recipe with the settings of a row laid over it.</summary>
    public Recipe Changed(FigureRow row, PartKit kit)
    {
        if (row.Words.Skip(1).FirstOrDefault(word => word.Count('=') != 1) is { } stray)
        {
            throw row.Mistake($"\"{stray}\" is not of the form key=value");
        }

        return row.Settings.Aggregate(this, (recipe, setting) => recipe.With(setting.Key, setting.Value, row, kit));
    }

    private Recipe With(string key, string value, FigureRow row, PartKit kit)
    {
        switch (key)
        {
            case "lean":
                return this with { Lean = row.ToNumber(value) };
            case "skin":
                var skin = Dyes.Mix(value, row);
                return this with { Dyes = Dyes.With("skin", skin).With("limb", skin) };
            case "limb" or "tile":
                return this with { Dyes = Dyes.With(key, Dyes.Mix(value, row)) };
        }

        var slot = Slot.All.FirstOrDefault(slot => slot.Name == key) ?? throw row.Mistake($"there is no slot \"{key}\"");
        return value == "none"
            ? Without(key)
            : this with { Parts = Parts.SetItem(key, [.. value.Split('&').Select(text => kit.Choose($"{slot.Kind}/{text}", row))]) };
    }
}
