namespace Zorblers.Game.Loot;

/// <summary>The main menu's free mythic drop, and the time until the next.</summary>
internal sealed class FiveHourDropWidget : Button
{
    private const string Ready = "QuarnDrop/daily_quarn_can_get";
    private const string Waiting = "QuarnDrop/daily_quarn_cant_get";

    private static readonly SKColor Asleep = new(170, 150, 190);

    private readonly Picture background = new(Waiting) { At = Place.Fill.Inset(-3, -3, -3, -6), Slice = 40 };
    private readonly Picture quarn = new(QuarnView.PictureOf(Rarity.Mythic)) { At = Place.Left(148, 148, 4, -4) };
    private readonly Particles sparks = new("fx/spark") { At = Place.Left(120, 110, 18), Rate = 4, Speed = 40, ParticleSize = 34, Colours = [Theme.Cream, SKColors.White] };

    public FiveHourDropWidget()
    {
        Name = "fiveHourDrop";
        Children.Add(
        [
            background,
            quarn,
            sparks,
            new Label { At = Line(42, -50), Align = Align.Start }.As(out var rarity),
            new Label { At = Line(44, -7), FontSize = 24, Align = Align.Start, Lines = 2 }.As(out var nextGift),
            new Label { At = Line(52, 41), FontSize = 44, Align = Align.Start, Colour = Theme.Cream }.As(out var time),
        ]);
        Scripts.Add(new MainMenuDailyQuarn { view = this, rarity = rarity, nextGift = nextGift, time = time });
    }

    public void Show(bool ready)
    {
        if (background.Path == Ready && ready)
        {
            return;
        }

        (Enabled, sparks.Emitting) = (ready, ready);
        (background.Path, quarn.Tint, quarn.Motion) = ready ? (Ready, SKColors.White, Motions.Pulse) : (Waiting, Asleep, null);
    }

    private static Place Line(float height, float y) => Place.MiddleBand(height, y).Inset(158, 0, 16, 0);
}
