namespace Zorblers.Game.App;

/// <summary>Shows the value that an integer preference has when the screen starts.</summary>
public sealed class PrefValueText : GameScript
{
    public required Label text { get; init; }

    /// <summary>The preference's key.</summary>
    public required string field { get; init; }

    protected override void Start() => text.Text = Prefs.GetInt(field).ToText();
}
