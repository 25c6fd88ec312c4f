namespace Zorblers.Game.Storage;

/// <summary>A picture over a line of text, for a side or a list that has nothing else to show.</summary>
internal sealed class Hint : Node
{
    public Hint(string icon, Caption text)
    {
        Children.Add(new Picture(icon) { At = Place.Centre(200, 200, y: -60), Motion = Motions.Float });
        Children.Add(new Label { At = Place.Centre(540, 110, y: 110), FontSize = Theme.Text.Large, Colour = Theme.Mist, Lines = 2 }.Showing(text));
    }
}
