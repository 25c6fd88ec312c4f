namespace Zorblers.Game.Art;

/// <summary>A whole character that breathes above its shadow. Give it a square place.</summary>
public sealed class StandingFigure : Node
{
    /// <summary>Where the feet are in every picture of a whole character, as shares of its size.</summary>
    public static readonly Vector2 Feet = new(0.5f, 0.94f);

    public StandingFigure(string? path = null)
    {
        Pivot = Feet;
        Picture = new(path) { Pivot = Feet };
        Children.Add(new Picture("fx/shadow") { At = Place.Share(0.2f, 0.88f, 0.8f, 0.99f), Fit = Fit.Stretch });
        Children.Add(new Node { Pivot = Feet, Motion = Motions.Breathe, Children = { Picture } });
    }

    /// <summary>The character alone. An animation state played on it leaves the breathing and the shadow as they are.</summary>
    public Picture Picture { get; }

    public string? Path
    {
        get => Picture.Path;
        set => Picture.Path = value;
    }
}
