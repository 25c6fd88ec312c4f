using System.Globalization;

namespace Zorblers.Game.Localization;

/// <summary>Labels the profile, and keeps the nickname that is being edited there.</summary>
public sealed class InfoLanguage : GameScript
{
    public required Label box { get; init; }
    public required Label bigbox { get; init; }
    public required Label megabox { get; init; }
    public required Label omega { get; init; }
    public required Label coins { get; init; }
    public required Label gems { get; init; }
    public required Label profile { get; init; }
    public required Label credits { get; init; }
    public required Label hromacredits { get; init; }
    public required Label openeedZorblers { get; init; }
    public required Label nicknameColor { get; init; }

    /// <summary>The label that shows what is typed.</summary>
    public Label input => inputfield.Label;

    public required InputField inputfield { get; init; }

    /// <summary>Whether the field had the keyboard in the last frame.</summary>
    private bool typing;

    /// <summary>The opaque colour of a text that begins with RRGGBB; null for any other text, such as "white".</summary>
    public static SKColor? HexToColor(string hex) =>
        hex.Length >= 6 && uint.TryParse(hex.AsSpan(0, 6), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb) ? new SKColor(rgb).WithAlpha(255) : null;

    protected override void Start()
    {
        box.Text = Texts[TextKeys.OpenedBoxes];
        bigbox.Text = Texts[TextKeys.OpenedBigBoxes];
        megabox.Text = Texts[TextKeys.OpenedMegaBoxes];
        omega.Text = Texts[TextKeys.OpenedOmegaBoxes];
        coins.Text = Texts[TextKeys.EarnedCoins];
        gems.Text = Texts[TextKeys.EarnedGems];
        credits.Text = Texts[TextKeys.EarnedCredits];
        hromacredits.Text = Texts[TextKeys.EarnedChromaCredits];
        profile.Text = Texts[TextKeys.Profile];
        openeedZorblers.Text = Texts[TextKeys.OpenedZorblers];
        nicknameColor.Text = Texts[TextKeys.NicknameColor];
        inputfield.Text = Prefs.GetString(PrefKeys.Nickname);
        inputfield.OnSubmit = Submit;
        input.Colour = PlayerLook.Colour(Prefs) ?? input.Colour;
    }

    protected override void Update()
    {
        if (Register.AcceptedNickname(input.Text) is { } accepted)
        {
            Prefs.SetString(PrefKeys.Nickname, accepted);
        }

        if (typing && !inputfield.IsFocused)
        {
            Submit();
        }

        typing = inputfield.IsFocused;
    }

    /// <summary>Shows the nickname as it is kept; one that would show nothing is refused, and the kept one comes back.</summary>
    private void Submit()
    {
        if (Register.AcceptedNickname(input.Text) is null)
        {
            ReportError(TextKeys.IdIsEmpty);
            playsound(Sounds.Error);
        }

        inputfield.Text = Prefs.GetString(PrefKeys.Nickname);
    }
}
