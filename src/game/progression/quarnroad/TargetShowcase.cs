namespace Zorblers.Game.Progression;

/// <summary>Shows, beside the cards, whom the player is saving for and how far the credits go.</summary>
public sealed class TargetShowcase : GameScript
{
    public required StandingFigure Figure { get; init; }

    public required Label Heading { get; init; }

    public required Label Name { get; init; }

    public required Bar Bar { get; init; }

    /// <summary>What the bar counts.</summary>
    public required Picture Unit { get; init; }

    protected override void Start()
    {
        var target = RoadTarget.Of(Game);
        var shown = target?.Record ?? Game.Register.Records[0];
        (Figure.Path, Name.Text) = (shown.SheetPath, shown.name);
        Heading.Text = target is null ? "" : Texts.ToUpper(Texts[RoadCaptions.Goal]);
        Unit.Path = target is null ? "icons/crown" : Currency.Credits.Icon;
        RoadTarget.Show(target, Bar);
    }
}
