namespace Zorblers.Game.Progression;

/// <summary>A prize on its island, with its name beneath.</summary>
public sealed class RewardSlot : Button
{
    private const float Headroom = 270;
    private const float Depth = 200;

    private static readonly SKColor Spent = new(0x8d, 0x88, 0xb8);
    private static readonly Motion BoxOpenRotation = new Motion().Rotation(0).To(360, 18, Ease.Linear).Loop();

    private static readonly Motion Normal = new Motion()
        .Y(0).Wait(0.14f).To(-26, 0.26f).To(0, 0.22f, Ease.In).Wait(0.8f)
        .ScaleY(1).To(0.9f, 0.14f).To(1, 0.2f).Wait(0.28f).To(0.93f, 0.08f).To(1, 0.2f, Ease.Back).Loop();

    private readonly string island;
    private readonly float width;
    private readonly Node light;
    private readonly Label text;

    /// <param name="island">The island's picture; its golden twin ends in "_take".</param>
    public RewardSlot(string island, float width, float prize)
    {
        (this.island, this.width) = (island, width);
        Pivot = new(0.5f, Headroom / (Headroom + Depth));
        var height = width * 0.54f;
        light = new()
        {
            At = Above(prize * 2.1f, prize * 0.45f),
            Children = { new Picture("fx/glow") { At = Place.Fill.Inset(30), Tint = Theme.Cream.WithAlpha(170), Detail = 0.5f }, Halo },
        };
        Platform.At = Place.Top(width, height, y: Headroom - (0.31f * height));
        Icon.At = Above(prize, (prize * 0.44f) - 10);
        Arrow.At = Above(104, 44, x: prize * 0.34f);
        Item.Children.Add([light, Platform, Prop, Icon, Arrow]);
        Item.Children.Add(new Panel
        {
            At = Place.Top(width - 80, 60, y: Headroom + (0.62f * height)),
            Style = PanelStyle.Well,
            Radius = Theme.Pill,
            Children = { Tag },
        });
        Item.Children.Add(Prompt);
        Prompt.At = Place.Top(216, 68, y: Headroom + (0.62f * height) - 78);
        Tag.Children.Add(text = new() { At = Place.LeftBand(width - 108), Hugs = true });
        Prop.At = Place.Top(130, 170, -width * 0.29f, Headroom - 178);
        Children.Add(Item);
    }

    /// <summary>Everything that is seen of the slot.</summary>
    public Node Item { get; } = new();

    public Picture Platform { get; } = new();

    public Picture Icon { get; } = new() { Pivot = new(0.5f, 0.94f) };

    public Picture Halo { get; } = new() { Detail = 0.5f };

    /// <summary>The tick of a claimed reward.</summary>
    public Picture Arrow { get; } = new("icons/check");

    /// <summary>A tree or a lamp behind the prize.</summary>
    public Picture Prop { get; } = new();

    /// <summary>Marks the one reward that can be claimed now.</summary>
    public ClaimPill Prompt { get; } = new(Theme.Text.Body);

    /// <summary>The row on the name plate.</summary>
    public Row Tag { get; } = new() { Gap = 6 };

    /// <summary>The prize's name.</summary>
    public string Text
    {
        get => text.Text;
        set => (text.Text, text.Active) = (value, value != "");
    }

    /// <summary>How far from the island's middle a bridge is tied.</summary>
    public float Reach => width * 0.4f;

    /// <summary>Puts the island's ground at a height of its cell.</summary>
    public void StandAt(float ground) => At = Place.Top(width, Headroom + Depth, y: ground - Headroom);

    /// <summary>Makes the island golden while its prize waits, and dims and ticks the prize once it is claimed.</summary>
    public void Show(bool reached, bool claimed, float haloOpacity)
    {
        var waits = reached && !claimed;
        Platform.Path = waits ? island + "_take" : island;
        (light.Active, Halo.Path, Halo.Opacity) = (waits, waits ? "upgrade_rotation" : null, haloOpacity);
        (Arrow.Active, Icon.Tint) = reached && claimed ? (true, Spent) : (false, SKColors.White);
        if (waits != Icon.IsPlaying)
        {
            (Icon.Motion, Halo.Motion) = waits ? (Normal, BoxOpenRotation) : (null, null);
        }
    }

    private static Place Above(float size, float height, float x = 0) => Place.Top(size, size, x, Headroom - height - (size / 2));
}
