namespace Zorblers.Game.Art;

/// <summary>An input field in a well, which lights up while it has the keyboard.</summary>
public sealed class TextField : Panel
{
    public TextField(int maxLength)
    {
        Style = PanelStyle.Well;
        Children.Add(Input = new()
        {
            MaxLength = maxLength,
            Label = { At = Place.Fill.Inset(28, 8), FontSize = Theme.Text.Large },
            Placeholder = { At = Place.Fill.Inset(28, 8), FontSize = Theme.Text.Body },
        });
    }

    public InputField Input { get; }

    protected override void Tick() => Rim = Input.IsFocused ? Theme.Azure : default;
}
