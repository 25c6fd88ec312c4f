using Zorblers.Game.Localization.Packs;

namespace Zorblers.Game.Localization;

/// <summary>The script of the settings panel: its labels and its nine language buttons.</summary>
public sealed class LanguageChange : LanguagePacks
{
    /// <summary>The button of each language.</summary>
    public required IReadOnlyDictionary<Language, PanelButton> Buttons { get; init; }

    public required Label title { get; init; }
    public required Label music { get; init; }
    public required Label sounds { get; init; }
    public required Label on1 { get; init; }
    public required Label on2 { get; init; }
    public required Label off1 { get; init; }
    public required Label off2 { get; init; }
    public required Label languages { get; init; }
    public required Label fancontext { get; init; }
    public required Label fancontenttext { get; init; }
    public required Label news { get; init; }

    /// <summary>Called after a press, for the labels in the panel that other scripts fill.</summary>
    public Action? Applied { get; set; }

    public PanelButton ua => Buttons[Language.Ukrainian];
    public PanelButton eng => Buttons[Language.English];
    public PanelButton ru => Buttons[Language.Russian];
    public PanelButton pl => Buttons[Language.Polish];
    public PanelButton port => Buttons[Language.Portuguese];
    public PanelButton tur => Buttons[Language.Turkish];
    public PanelButton deu => Buttons[Language.German];
    public PanelButton it => Buttons[Language.Italian];
    public PanelButton sp => Buttons[Language.Spanish];

    public Panel uaimg => ua.Face;
    public Panel ruimg => ru.Face;
    public Panel engimg => eng.Face;
    public Panel plimg => pl.Face;
    public Panel portimg => port.Face;
    public Panel turimg => tur.Face;
    public Panel deuing => deu.Face;
    public Panel itmg => it.Face;
    public Panel spimg => sp.Face;

    /// <summary>Fills the panel's labels.</summary>
    public void refresh()
    {
        title.Text = Texts[TextKeys.Profile];
        music.Text = Texts[TextKeys.Music];
        sounds.Text = Texts[TextKeys.Sounds];
        on1.Text = on2.Text = Texts[TextKeys.On];
        off1.Text = off2.Text = Texts[TextKeys.Off];
        languages.Text = Texts[TextKeys.Languages];
        fancontext.Text = Texts[TextKeys.ContentPolicy];
        fancontenttext.Text = Texts[TextKeys.ContentPolicyText];
        news.Text = Texts[TextKeys.News];
    }

    /// <summary>Highlights the chosen language's button. While none is chosen, the buttons stay as they are.</summary>
    public void checkColor()
    {
        if (Language.Chosen(Prefs) is not { } chosen)
        {
            return;
        }

        foreach (var (language, button) in Buttons)
        {
            (button.Colour, button.Face.Rim) = language == chosen ? (Theme.Green, Theme.Cream) : (Theme.Blue, default);
        }
    }

    protected override void Start()
    {
        database ??= Game.Saves.Open(CatalogueList.FileName);
        foreach (var (language, button) in Buttons)
        {
            button.OnPress += () => Choose(language);
        }

        refresh();
        checkColor();
    }

    protected override void TextsWritten()
    {
        checkColor();
        refresh();
    }

    private void Choose(Language language)
    {
        playsound(Sounds.MenuClick);
        Apply(language);
        Applied?.Invoke();

        // The menu's widgets read their texts once, so the menu starts afresh at once, under the panel that stays open.
        Game.SettingButton.StaysOpen = true;
        Game.LoadScene(SceneNames.MainMenu);
    }
}
