/*
 * Draws one numbered place in two looks that share the same spot, an outline and an invitation, of
 * which one is active at a time. RankingList makes a place per index, keeps it, and sets Invites
 * from whether it has rows. The position label belongs to neither look, so it stays in both.
 */
namespace Zorblers.Game.App;

/// <summary>A place of a ranking that has no row: the outline of one while nothing is known, and an invitation once it is known to be free.</summary>
internal sealed class EmptyPlace : Box
{
    /// <summary>
    /// With NameLeft this follows LeaderViewHolder: an 84 wide icon at 114 has the same middle,
    /// 156, as the row's 88 wide one at 112, and names start at 220 there too.
    /// </summary>
    private const float IconLeft = LeaderViewHolder.PositionWidth + 2;
    private const float NameLeft = 220;

    private static readonly SKColor Faint = Theme.Mist.WithAlpha(40);

    private readonly Node outline;
    private readonly Node invitation;

    public EmptyPlace(int index, string icon, Caption caption)
        : base(Theme.Ink.WithAlpha(70))
    {
        Radius = Theme.Radius;
        // The name bars are 340, 290 and 240 wide for indexes 0 to 2, then repeat, so neighbours
        // differ.
        outline = new()
        {
            Children =
            {
                new Box(Faint) { At = Place.Left(84, 84, IconLeft), Radius = Theme.Radius },
                new Box(Faint) { At = Place.Left(340 - (index % 3 * 50), 30, NameLeft), Radius = Theme.Pill },
                new Box(Faint) { At = Place.Right(230, 56, 26), Radius = Theme.Pill },
            },
        };
        invitation = new()
        {
            Active = false,
            Children =
            {
                new Picture(icon) { At = Place.Left(84, 84, IconLeft), Opacity = 0.4f },
                new Label { At = Place.Left(500, 52, NameLeft), Align = Align.Start, Colour = Theme.Mist, Opacity = 0.6f }.Showing(caption),
                new Picture("icons/trophy") { At = Place.Right(64, 64, 32), Tint = Theme.Ink.WithAlpha(90) },
            },
        };
        var position = new Label((index + 1).ToText())
        {
            At = Place.LeftBand(LeaderViewHolder.PositionWidth).Inset(14, 0, 8, 0),
            FontSize = Theme.Text.Heading,
            Opacity = 0.3f,
        };
        Children.Add([position, outline, invitation]);
    }

    public bool Invites
    {
        get => invitation.Active;
        // Both looks change together; setting only one would show them on top of each other or
        // leave just the number.
        set => (invitation.Active, outline.Active) = (value, !value);
    }
}
