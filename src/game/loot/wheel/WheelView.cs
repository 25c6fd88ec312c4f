namespace Zorblers.Game.Loot;

/// <summary>The prize wheel on its stand, with a pointer that the sectors knock aside. Give it a square place of <see cref="Side"/>.</summary>
internal sealed class WheelView : Node
{
    public const float Side = 880;

    // The rim's picture leaves this much of its width to the sectors.
    private const float Disc = Side * 0.85f;

    private static readonly Motion Knock = new Motion().Rotation(-26).To(0, 0.22f, Ease.Back);
    private static readonly Motion Roll = new Motion().Rotation(-100).To(0, 0.8f, Ease.Back);
    private static readonly Motion Won = new Motion().Scale(1).To(1.3f, 0.2f, Ease.Back).To(1.1f, 0.2f, Ease.InOut).To(1.3f, 0.2f, Ease.InOut).To(1.15f, 0.3f);

    private readonly Picture pointer = new("wheel/pointer") { At = Place.Top(108, 144, y: -44), Pivot = new(0.5f, 0.36f) };
    private readonly WheelFace veil = new(isVeil: true) { Opacity = 0 };
    private readonly Flourish flourish = new() { At = Place.Top(100, 100, y: 130) };
    private readonly List<Picture> icons = [];

    public WheelView()
    {
        Wheel = new([.. WheelPrize.All.Select((prize, index) => new WheelPiece(index, prize.Chance, prize.Label, prize.Amount))]);
        Wheel.Children.Add([new WheelFace(isVeil: false), .. WheelPrize.All.Select(Piece), veil]);
        Children.Add(
        [
            new Rays { At = Place.Centre(1500, 1500) },
            new Picture("scenery/island") { At = Place.Bottom(1020, 680, y: -530) },
            new Picture("wheel/stand") { At = Place.Bottom(720, 360, y: -110) },
            flourish,
            new Node { At = Place.Centre(Disc, Disc), Entrance = Roll, Children = { Wheel } },
            new Picture("wheel/rim"),
            new Picture("wheel/hub") { At = Place.Centre(170, 170) },
            pointer,
        ]);
    }

    public PrizeWheel Wheel { get; }

    public void KnockPointer() => pointer.Play(Knock);

    public void Celebrate()
    {
        var index = Wheel.Pointed.Index;
        veil.Rotation = index * Wheel.PieceAngle;
        veil.Play(Motions.FadeIn);
        icons[index].Play(Won);
        flourish.Burst(Theme.Cream);
    }

    private Node Piece(WheelPrize prize, int index)
    {
        icons.Add(new(prize.Picture) { At = Place.Top(148, 148, y: prize.Intent is null ? 34 : 18), Detail = 1.3f });
        var amount = prize.Intent is null ? null : new Label(prize.Amount.ToText()) { At = Place.Top(120, 56, y: 160), FontSize = Theme.Text.Heading };
        return new() { Name = prize.Label, Rotation = index * Wheel.PieceAngle, Children = { icons[index], amount } };
    }
}
