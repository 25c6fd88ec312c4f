namespace Zorblers.Game.App;

/// <summary>Greys a button while an input field is empty.</summary>
public sealed class InputFieldChange : GameScript
{
    public required PanelButton button { get; init; }

    /// <summary>The input field.</summary>
    public required InputField name { get; init; }

    public SKColor imageForActive { get; init; } = Theme.Green;

    public SKColor imageforNegative { get; init; } = Theme.Grey;

    /// <summary>Whether the text would be taken; by default any text but the empty one.</summary>
    public Func<string, bool> Accepts { get; init; } = text => text != "";

    protected override void Start() => Update();

    protected override void Update() => button.Colour = Accepts(name.Text) ? imageForActive : imageforNegative;
}
