/*
 * Stays hidden until Show fills it from one box entry, then starts the entrances of the frame, the
 * emblem and the text panel together. The nodes are built once and each call to Show overwrites
 * their content.
 */
namespace Zorblers.Game.Loot;

/// <summary>A gadget or a star power that has come out of a box: its emblem in front of its owner, and what it does.</summary>
internal sealed class AbilityView : Node
{
    private static readonly Motion GadgetShow = new Motion()
        .Scale(0).To(1.2f, 0.32f).To(1, 0.2f, Ease.InOut)
        .Rotation(-300).To(0, 0.55f, Ease.Back)
        .X(380).To(0, 0.45f).Y(-160).To(0, 0.45f)
        .Then(Motions.Float);

    private readonly Picture portrait = new() { At = Place.Fill.Inset(12) };
    /// <summary>
    /// Its centre lies 280 across and 340 down from the frame's, near enough for the two to
    /// overlap.
    /// </summary>
    private readonly Picture emblem = new() { At = Place.Centre(420, 420, StoryPanel.PrizeX + 210, 220) };
    private readonly StoryPanel panel = new();
    private readonly Panel frame;

    public AbilityView()
    {
        Active = false;
        frame = new()
        {
            At = Place.Centre(580, 580, StoryPanel.PrizeX - 70, -120),
            Style = PanelStyle.Flat,
            Radius = Theme.SmallRadius,
            Rim = SKColors.White,
            Glow = SKColors.White.WithAlpha(150),
            Rotation = -5,
            Children = { portrait },
        };
        Children.Add([frame, emblem, panel]);
    }

    /// <summary>
    /// Needs a gadget or star power entry. Coins and gems have no character, so reading the record
    /// would fail, and any entry other than a gadget gets the star power texts.
    /// </summary>
    public void Show(GiveItem item, string heading)
    {
        var record = item.zorbler!;
        (Active, portrait.Path, emblem.Path) = (true, record.PortraitPath, item.Emblem);
        (panel.Title.Text, panel.Description.Text) = item.tipeOfBonus == GiveItem.Gadget ? (record.gadgetname, record.gadgetdesc) : (record.starname, record.starpowerdesc);
        (panel.Heading.Text, panel.Tag.Text) = (heading, record.name);
        frame.Colour = panel.Line.Tint = RarityColours.Of(record.rare).Panel;
        frame.Play(Motions.FromLeft);
        emblem.Play(GadgetShow);
        panel.Arrive();
    }
}
