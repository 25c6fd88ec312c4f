using Zorblers.Game.Localization.Packs;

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

    /// <summary>Confirms the registration.</summary>
    public void ButtonClick()
    {
        if (Graphemes.Count(nickname.Text) is 0 or > LongestNickname)
        {
            playsound(Sounds.Error);
            return;
        }

        ShowRegistration(false);
        mainmenu.Play(Motions.FadeIn);
        Prefs.SetString(PrefKeys.Nickname, nickname.Text);
        name.Text = nickname.Text;
        icon.Path = PlayerLook.Icon(Prefs) ?? icon.Path;
        playsound(Sounds.MenuClick);
    }

    protected override void Start()
    {
        zorblerButton.Opacity = 0;
        Invoke(makeAbleButton, ZorblerButtonDelay);
        Game.InitializeAds();
        ShowRegistration(Prefs.GetString(PrefKeys.Nickname) == "");
        firstInitOfDataBase(salvaged: OpenCatalogue());
        BindBonusPanel();
    }

    // Power points also arrive while the menu is open.
    protected override void Update() => ShowFreeBoxPrice();

    private void makeAbleButton() => zorblerButton.Play(Motions.Pop);

    // The menu is made transparent rather than inactive, so that its scripts start beneath the overlay.
    private void ShowRegistration(bool shown) => (register.Active, mainmenu.Opacity) = (shown, shown ? 0 : 1);
}
