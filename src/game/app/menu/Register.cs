using Zorblers.Game.Localization.Packs;
using Zorblers.Online;

namespace Zorblers.Game.App;

/// <summary>The main menu's controller: it loads the catalogue, registers a new player and fills the menu's labels.</summary>
public sealed partial class Register : LanguagePacks
{
    /// <summary>The most characters in a nickname, counted as the player sees them.</summary>
    public const int LongestNickname = 20;

    private const float ZorblerButtonDelay = 0.3f;

    /// <summary>The registration overlay.</summary>
    public required Node register { get; init; }

    public required Node mainmenu { get; init; }

    public required InputField nickname { get; init; }

    /// <summary>The header's nickname.</summary>
    public required Label name { get; init; }

    /// <summary>The header's icon.</summary>
    public required Picture icon { get; init; }

    public required Node zorblerButton { get; init; }

    public required Button friendsButton { get; init; }

    /// <summary>The settings panel's close button.</summary>
    public required Button backclose { get; init; }

    public required SaveNotice Notice { get; init; }

    /// <summary>
    /// A typed nickname without the blanks around it; null when nothing of it would show, such as blanks, fillers or
    /// invisible marks alone.
    /// </summary>
    public static string? AcceptedNickname(string typed) => typed.Trim() is var trimmed && Nickname.IsVisible(trimmed) ? trimmed : null;

    /// <summary>Confirms the registration.</summary>
    public void ButtonClick()
    {
        var chosen = AcceptedNickname(nickname.Text);
        if (chosen is null)
        {
            ReportError(TextKeys.IdIsEmpty);
            playsound(Sounds.Error);
            return;
        }

        // The counter beside the field shows the count in red.
        if (Graphemes.Count(chosen) > LongestNickname)
        {
            playsound(Sounds.Error);
            return;
        }

        ShowRegistration(false);
        mainmenu.Play(Motions.FadeIn);
        Prefs.SetString(PrefKeys.Nickname, chosen);
        name.Text = chosen;
        icon.Path = PlayerLook.Icon(Prefs) ?? icon.Path;
        playsound(Sounds.MenuClick);
    }

    protected override void Start()
    {
        zorblerButton.Opacity = 0;
        Invoke(makeAbleButton, ZorblerButtonDelay);
        Game.InitializeAds();
        TidyNickname();
        ShowRegistration(Prefs.GetString(PrefKeys.Nickname) == "");
        firstInitOfDataBase(salvaged: OpenCatalogue());
        BindBonusPanel();
    }

    // Power points also arrive while the menu is open.
    protected override void Update() => ShowFreeBoxPrice();

    // Earlier versions took a nickname as typed. One that shows nothing is asked for again.
    private void TidyNickname()
    {
        var stored = Prefs.GetString(PrefKeys.Nickname);
        if ((AcceptedNickname(stored) ?? "") is var tidy && tidy != stored)
        {
            Prefs.SetString(PrefKeys.Nickname, tidy);
        }
    }

    private void makeAbleButton() => zorblerButton.Play(Motions.Pop);

    // The menu is made transparent rather than inactive, so that its scripts start beneath the overlay.
    private void ShowRegistration(bool shown) => (register.Active, mainmenu.Opacity) = (shown, shown ? 0 : 1);
}
