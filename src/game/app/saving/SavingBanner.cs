namespace Zorblers.Game.App;

/// <summary>The banner that tells the player that their progress cannot be saved, and that it can again. Every scene has one, above all else.</summary>
public sealed class SavingBanner : Node
{
    public SavingBanner()
    {
        Name = "saving banner";
        Children.Add(new Panel
        {
            At = Place.Top(1240, 150, y: 36),
            Radius = Theme.LargeRadius,
            Active = false,
            Children =
            {
                new Picture { At = Place.Left(88, 88, 32, -5) }.As(out var icon),
                new Label { At = Place.Fill.Inset(140, 14, 60, 24), FontSize = Theme.Text.Large, Lines = 2 }.As(out var text),
            },
        }.As(out var banner));
        Scripts.Add(new SaveTeller { banner = banner, icon = icon, text = text });
    }
}

/// <summary>Shows the banner for a while after the progress stops reaching the disk, and after it reaches it again.</summary>
public sealed class SaveTeller : GameScript
{
    // Long enough to read twice: it says something that the player must not miss.
    private const float LeastSeconds = 2, SecondsPerWord = 0.25f;

    private static readonly Motion Arrival = new Motion().Scale(0.7f).To(1, 0.16f, Ease.Back).Y(-40).To(0, 0.2f);

    public required Panel banner { get; init; }

    public required Picture icon { get; init; }

    public required Label text { get; init; }

    /// <summary>The change that the banner shows or last showed.</summary>
    private double? shown;

    private float seconds;

    protected override void Update()
    {
        var watch = Game.Saving;
        if (watch.ChangedAt is not { } changed)
        {
            return;
        }

        if (shown != changed)
        {
            shown = changed;
            (banner.Colour, icon.Path) = watch.IsBehind ? (Theme.Red, "icons/warning") : (Theme.Green, "icons/check");
            text.Text = Texts[watch.IsBehind ? SavingCaptions.SaveFailed : SavingCaptions.SavedAgain];
            seconds = LeastSeconds + (SecondsPerWord * text.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);
            banner.Active = true;
            banner.Play(Arrival);
        }

        banner.Active = Game.Time - changed < seconds;
    }
}
