namespace Zorblers.Game.Loot;

/// <summary>Introduces something new from the right of the screen: a heading, its name, a coloured line, a description and a footnote.</summary>
public sealed class StoryPanel : Node
{
    /// <summary>Where the prize beside the panel stands, from the middle of the screen.</summary>
    public const float PrizeX = -450;

    private static readonly Motion NewZorblerPanel = new Motion().X(800).To(0, 0.45f, Ease.Back).Opacity(0).To(1, 0.2f);
    private static readonly Motion Stamp = new Motion().Scale(1.7f).To(1, 0.22f, Ease.In).To(1.05f, 0.08f).To(1, 0.12f).Opacity(0).To(1, 0.15f);

    private readonly Panel well = new() { Style = PanelStyle.Well, Radius = Theme.LargeRadius };

    public StoryPanel()
    {
        At = Place.Centre(840, 760, 450, -20);
        Children.Add(
        [
            Heading = new() { At = Place.TopBand(84), FontSize = Theme.Text.Title, Colour = Theme.Cream },
            Title = new() { At = Place.TopBand(150, 84), FontSize = 124 },
            well,
            Line = new("new_lvl_line") { At = Place.Top(720, 90, y: 254), Children = { (Tag = new() { At = Place.Fill.Inset(60, 12), FontSize = Theme.Text.Heading }) } },
            Description = new() { At = Place.TopBand(290, 356).Inset(44, 0), FontSize = Theme.Text.Large, Lines = 7 },
            Footnote = new() { At = Place.BottomBand(64, 36).Inset(36, 0), FontSize = Theme.Text.Heading },
        ]);
        Active = false;
    }

    public Label Heading { get; }

    public Label Title { get; }

    public Picture Line { get; }

    /// <summary>The text on the line.</summary>
    public Label Tag { get; }

    public Label Description { get; }

    public Label Footnote { get; }

    /// <summary>Brings the panel in, from the start even if it is showing.</summary>
    public void Arrive()
    {
        well.At = Place.TopBand(Footnote.Text == "" ? 370 : 450, 300);
        Active = true;
        Play(NewZorblerPanel);
        Heading.Play(Stamp.After(0.15f));
        Footnote.Play(Motions.Rise.After(0.35f));
    }
}
