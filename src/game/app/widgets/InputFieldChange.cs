namespace Zorblers.Game.App;

/// <summary>Greys a button while an input field is empty.</summary>
public sealed class InputFieldChange : GameScript
{
    public required PanelButton button { get; init; }

    /// <summary>The input field.</summary>
    public required InputField name { get; init; }

    public SKColor imageForActive { get; init; } = Theme.Green;

    public SKColor imageforNegative { get; init; } = Theme.Grey;

    protected override void Start() => Update();

    protected override void Update() => button.Colour = name.Text == "" ? imageforNegative : imageForActive;
}
