namespace Zorblers.Game.Loot;

/// <summary>The four kinds of box. A kind is also the preference key of its counter.</summary>
public static class BoxKinds
{
    public const string Free = PrefKeys.FreeBoxes;
    public const string Big = PrefKeys.BigBoxes;
    public const string Mega = PrefKeys.MegaBoxes;
    public const string Video = PrefKeys.VideoBoxes;

    /// <summary>The picture of the closed box.</summary>
    public static string Picture(string kind) => Row(kind).Picture;

    /// <summary>The text key of the box's name. The video box goes by what it asks for: watching an advertisement.</summary>
    public static string NameKey(string kind) => Row(kind).NameKey;

    /// <summary>The box's own name in the chosen language.</summary>
    public static string Name(string kind, InterfaceTexts texts) => kind == Video ? texts[LootCaptions.OmegaBox] : texts[NameKey(kind)];

    private static (string Picture, string NameKey) Row(string kind) => kind switch
    {
        Free => ("free_box", TextKeys.Box),
        Big => ("normal_box", TextKeys.BigBox),
        Mega => ("mega_box", TextKeys.MegaBox),
        Video => ("omega_box", TextKeys.WatchAds),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind of box."),
    };
}
