namespace Zorblers.Game.Art;

/// <summary>A titled card over a veil that takes all input. It starts inactive, and pops up whenever it is made active.</summary>
public class Dialog : Node
{
    private static readonly Motion Open = new Motion().Opacity(0).To(1, 0.15f).Value<Dialog>(0.8f, (dialog, scale) => dialog.Card.Scale = new(scale)).To(1, 0.28f, Ease.Back);

    public Dialog(float width, float height)
    {
        Card = new()
        {
            At = Place.Centre(width, height, y: 20),
            Colour = Theme.Indigo,
            Radius = Theme.LargeRadius,
            BlocksInput = true,
            Children =
            {
                Body,
                new Panel { At = Place.Top(Math.Min(width - 240, 760), 100, y: -46), Colour = Theme.Purple, Radius = Theme.LargeRadius, BlocksInput = true, Children = { Title } },
                Close,
            },
        };
        Children.Add([Veil, Card]);
        Entrance = Open;
        Active = false;
    }

    /// <summary>The dimmed screen around the card. A tap on it does nothing unless the dialog's script binds it.</summary>
    public Button Veil { get; } = new() { Name = "veil", At = Place.Screen, Springs = false, Children = { new Box(Theme.Veil) } };

    public Panel Card { get; }

    public Label Title { get; } = new() { At = Place.Fill.Inset(32, 6, 32, 14), FontSize = Theme.Text.Heading };

    /// <summary>Where the content goes: the card below the title, less its padding.</summary>
    public Node Body { get; } = new() { At = Place.Fill.Inset(48, 84, 48, 48) };

    /// <summary>The corner button, which Escape presses too. The dialog's script binds it.</summary>
    public IconButton Close { get; } = new("icons/close", Theme.Red) { Name = "close", At = Place.TopRight(88, 88, -24, -28), IsWayBack = true };
}
