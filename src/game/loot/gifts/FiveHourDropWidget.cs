/*
 * Shows one of two states, ready or waiting, as the MainMenuDailyQuarn script decides. The script
 * writes Time before it calls Show, and takes the press through OnPress. Two labels share the
 * pill, and Show keeps just one of them active: the free caption when ready, the time left when
 * waiting.
 */
namespace Zorblers.Game.Loot;

/// <summary>The main menu's free mythic drop, and the time until the next.</summary>
internal sealed class FiveHourDropWidget : Button
{
    /// <summary>
    /// These paths also serve as the record of the present state, which Show reads back from the
    /// background.
    /// </summary>
    private const string Ready = "QuarnDrop/daily_quarn_can_get";
    private const string Waiting = "QuarnDrop/daily_quarn_cant_get";

    private static readonly SKColor Asleep = new(170, 150, 190);

    private readonly Picture background = new(Waiting) { At = Place.Fill.Inset(-3, -3, -3, -6), Slice = 40 };
    private readonly Picture quarn = new(QuarnView.PictureOf(Rarity.Mythic)) { At = Place.Left(140, 140, 8, -4) };
    private readonly Particles sparks = new("fx/spark") { At = Place.Left(120, 110, 18), Rate = 4, Speed = 40, ParticleSize = 34, Colours = [Theme.Cream, SKColors.White] };
    private readonly Label free = GiftPill.Caption().Showing(TextKeys.FreeBox);
    private readonly Label waitingTime = GiftPill.Caption();
    private readonly Label readyTime = new() { At = Place.LeftBand(68), FontSize = 20, Colour = Theme.Cream };
    private readonly GiftPill pill = new();

    public FiveHourDropWidget()
    {
        Name = "fiveHourDrop";
        pill.Children.Add([free, waitingTime]);
        Children.Add(
        [
            background,
            quarn,
            sparks,
            new Label { At = GiftPill.Line(42, 10), Align = Align.Start }.As(out var rarity),
            new Row { At = GiftPill.Line(44, 50), Children = { new Label { FontSize = 24, Align = Align.Start, Lines = 2 }.As(out var nextGift), readyTime } },
            pill,
        ]);
        Scripts.Add(new MainMenuDailyQuarn { view = this, rarity = rarity, nextGift = nextGift });
    }

    /// <summary>The time left. It makes way in the pill once the drop is ready.</summary>
    public string Time
    {
        // Written to both labels, since either may be the visible one: the pill's while waiting,
        // the one beside the caption when ready.
        set => waitingTime.Text = readyTime.Text = value;
    }

    public void Show(bool ready)
    {
        // The script repeats its check every minute, so a tile that is already ready is left alone
        // and its pulse is not set anew. The background starts as Waiting, so the first ready call
        // passes.
        if (background.Path == Ready && ready)
        {
            return;
        }

        pill.Show(ready);
        Enabled = sparks.Emitting = free.Active = readyTime.Active = ready;
        waitingTime.Active = !ready;
        (background.Path, quarn.Tint, quarn.Motion) = ready ? (Ready, SKColors.White, Motions.Pulse) : (Waiting, Asleep, null);
    }
}
