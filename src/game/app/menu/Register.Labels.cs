/*
 * Holds the labels that Register fills and the code that fills them. ShowTexts writes all of them
 * in the current language, and ends with two helpers for the parts that depend on more than the
 * language: the free box's price on the wallet, and the mode's name and logo on the stored game
 * mode. It runs on start, once firstOpen has settled the language, and again when a language is
 * applied in the settings. The required labels must be handed over when Register is created, while
 * the two optional ones may be null.
 */
using Zorblers.Game.Loot;
using Zorblers.Game.Progression;

namespace Zorblers.Game.App;

public sealed partial class Register
{
    // The bottom bar.
    public required Label zorblers { get; init; }
    public required Label shop { get; init; }
    public required Label achivments { get; init; }
    public required Label leadersTEXT { get; init; }
    public required Label friendsTEXT { get; init; }
    public required Label bonusTEXT { get; init; }

    // The registration overlay.
    public required Label nicknamer { get; init; }
    public required Label welcome { get; init; }
    public required Label whatyourname { get; init; }
    public required Label registerpolicy { get; init; }

    // The settings panel.
    public required Label settings { get; init; }
    public required Label rateapp { get; init; }
    public required Label closeapp { get; init; }
    public required Label policy { get; init; }

    // The features' widgets.
    public required Label play { get; init; }
    public required Label modes { get; init; }
    public required Label gamemodeName { get; init; }
    public required Picture gamemodeIcon { get; init; }
    public required Label free { get; init; }
    public required Label video { get; init; }
    public required Label rank { get; init; }
    public required Label power { get; init; }

    /// <summary>The price of the free box, shown while the player can pay it.</summary>
    public required Node coststar { get; init; }

    // The rate prompt.
    public required Label ratetitle { get; init; }
    public required Label ratedesc { get; init; }
    public required Label ratenever { get; init; }
    public required Label ratelater { get; init; }
    public required Label ratenow { get; init; }

    // The advertisement bonus panel.
    public required Label adverttitle { get; init; }
    public required Label advertdesc { get; init; }
    public required Label yes { get; init; }
    public required Label no { get; init; }

    /// <summary>The caption of a second rate button, in a menu that has one.</summary>
    public Label? rateapp_sceond { get; init; }

    /// <summary>The caption of a second achievements button, in a menu that has one.</summary>
    public Label? trueachivement { get; init; }

    /// <summary>Fills the labels in the chosen language.</summary>
    public void ShowTexts()
    {
        zorblers.Text = Texts.Upper(TextKeys.Zorblers);
        shop.Text = Texts.Upper(TextKeys.Shop);
        achivments.Text = Texts.Upper(TextKeys.Achievements);
        // Copies the label filled just above, so it has to follow that line. When the label is
        // null, the assignment is skipped.
        trueachivement?.Text = achivments.Text;
        leadersTEXT.Text = Texts.Upper(TextKeys.Leaders);
        friendsTEXT.Text = Texts.Upper(TextKeys.Selected);
        bonusTEXT.Text = Texts.Upper(TextKeys.Bonuses);
        nicknamer.Text = Texts[TextKeys.Nickname];
        welcome.Text = Texts[TextKeys.Welcome];
        whatyourname.Text = Texts[TextKeys.YourName];
        // The settings panel and the registration overlay show the same policy text, so one lookup
        // serves both.
        policy.Text = registerpolicy.Text = Texts[TextKeys.ContentPolicyText];
        settings.Text = Texts[TextKeys.Settings];
        rateapp.Text = Texts[TextKeys.RateApp];
        rateapp_sceond?.Text = rateapp.Text;
        closeapp.Text = Texts[TextKeys.CloseGame];
        play.Text = Texts[TextKeys.Play];
        video.Text = Texts[TextKeys.WatchAds];
        rank.Text = Texts.Upper(TextKeys.Rank);
        power.Text = Texts.Upper(TextKeys.Power);
        // The same text as the settings panel's rate button, but in upper case.
        ratetitle.Text = Texts.Upper(TextKeys.RateApp);
        ratedesc.Text = Texts.Upper(TextKeys.RateDescription);
        ratenever.Text = Texts.Upper(TextKeys.Never);
        ratelater.Text = Texts.Upper(TextKeys.Later);
        ratenow.Text = Texts.Upper(TextKeys.RateNow);
        adverttitle.Text = Texts[TextKeys.Advert];
        advertdesc.Text = Texts[TextKeys.AdvertDescription];
        yes.Text = Texts[TextKeys.Yes];
        no.Text = Texts[TextKeys.No];
        // The free box's label is not set directly above, because its text depends on the balance
        // as well as on the language.
        ShowFreeBoxPrice();
        checkgamemode();
    }

    /// <summary>
    /// Shows either the words or the price icon, never both. A balance equal to the price already
    /// counts as enough and shows the icon; one point less brings back the text. Update calls this
    /// too, so a changed balance shows without ShowTexts running again.
    /// </summary>
    private void ShowFreeBoxPrice() =>
        (free.Text, coststar.Opacity) = Wallet[Currency.PowerPoints] < OpenBox.FreePrice ? (Texts[TextKeys.FreeBox], 0) : ("", 1);

    /// <summary>
    /// Reads the mode from the preferences on each call, and uses its id as the key of its
    /// translated name.
    /// </summary>
    private void checkgamemode()
    {
        modes.Text = Texts[TextKeys.ModesTitle];
        var id = Prefs.GetString(PrefKeys.GameMode);
        // An empty preference stands for OrbSnatch. An id that Find does not know matches nothing,
        // and the name and the logo then stay as they were.
        if ((id == "" ? GameMode.OrbSnatch : GameMode.Find(id)) is { } mode)
        {
            (gamemodeName.Text, gamemodeIcon.Path) = (Texts[mode.Id], mode.Logo);
        }
    }
}
