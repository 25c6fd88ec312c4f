/*
 * Assembles the wheel from its painted face, the hanging prizes and the veil, and plays the
 * effects of a spin. The PrizeWheel holds what has to turn, while the stand, rim, hub and pointer
 * stay outside it. WheelPrize.All sets the order of pieces, prizes and sectors alike, so one index
 * finds the same prize in all of them.
 */
namespace Zorblers.Game.Loot;

/// <summary>The prize wheel on its stand, with a pointer that the sectors knock aside. Give it a square place of <see cref="Side"/>.</summary>
internal sealed class WheelView : Node
{
    public const float Side = 880;

    // The rim's picture leaves this much of its width to the sectors.
    private const float Disc = Side * 0.85f;

    private static readonly Motion Knock = new Motion().Rotation(-26).To(0, 0.22f, Ease.Back);
    private static readonly Motion Roll = new Motion().Rotation(-100).To(0, 0.8f, Ease.Back);
    /// <summary>
    /// Ends at 1.1 and not at 1, so the won prize stays a little larger than the others.
    /// </summary>
    private static readonly Motion Won = new Motion().Scale(1).To(1.25f, 0.2f, Ease.Back).To(1.05f, 0.2f, Ease.InOut).To(1.25f, 0.2f, Ease.InOut).To(1.1f, 0.3f);

    private readonly Picture pointer = new("wheel/pointer") { At = Place.Top(108, 144, y: -44), Pivot = new(0.5f, 0.36f) };
    private readonly WheelFace veil = new(isVeil: true) { Opacity = 0 };
    private readonly Flourish flourish = new() { At = Place.Top(100, 100, y: 130) };
    /// <summary>
    /// Filled by Piece, in the order of WheelPrize.All.
    /// </summary>
    private readonly List<Node> prizes = [];

    public WheelView()
    {
        // Comes before the children, because Piece reads Wheel.PieceAngle.
        Wheel = new([.. WheelPrize.All.Select((prize, index) => new WheelPiece(index, prize.Chance, prize.Label, prize.Amount))]);
        // The spread runs Piece once for each prize, which also fills the list of prizes. The veil
        // is a child of the wheel so that it turns with the sectors.
        Wheel.Children.Add([new WheelFace(isVeil: false), .. WheelPrize.All.Select(Piece), veil]);
        // The entrance roll plays on a node around the wheel, so it leaves Wheel.Rotation alone.
        Children.Add(
        [
            new Rays { At = Place.Centre(1360, 1360) },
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
        // The angle is relative to the wheel, whose own rotation is added to it. With pieces of 36
        // degrees, index 3 turns the veil's gap by 108, onto the fourth sector.
        veil.Rotation = index * Wheel.PieceAngle;
        veil.Play(Motions.FadeIn);
        prizes[index].Play(Won);
        flourish.Burst(Theme.Cream);
    }

    // The prizes hang like the cars of a fairground wheel, so that none is ever upside down.
    protected override void Arranged()
    {
        for (var index = 0; index < prizes.Count; index++)
        {
            // Cancels the turn of the wheel and that of the piece: with the wheel at 50 and the
            // piece at 72, the prize gets -122, and the sum is 0.
            prizes[index].Rotation = -Wheel.Rotation - (index * Wheel.PieceAngle);
        }
    }

    private Node Piece(WheelPrize prize, int index)
    {
        // Only currency prizes have an intent and so show an amount; for the others the picture
        // fills the whole place.
        var amount = prize.Intent is null ? null : new Label(prize.Amount.ToText()) { At = Place.BottomBand(52, -12), FontSize = Theme.Text.Heading };
        var picture = new Picture(prize.Picture) { At = amount is null ? Place.Fill : Place.Top(124, 124, y: -8), Detail = 1.25f };
        prizes.Add(new() { At = Place.Top(140, 140, y: 36), Children = { picture, amount } });
        // Finds the node just added, which holds only while Piece is called once per prize, in
        // ascending order.
        return new() { Name = prize.Label, Rotation = index * Wheel.PieceAngle, Children = { prizes[index] } };
    }
}
