namespace Zorblers.Game.Localization;

/// <summary>Labels the main menu's way to the prize wheel.</summary>
public sealed class MainMenuLanguage : GameScript
{
    public required Label title { get; init; }

    public required Label watchADV { get; init; }

    protected override void Start() => (title.Text, watchADV.Text) = (Texts[TextKeys.LuckyWheel, "Lucky Wheel"], Texts[TextKeys.WatchAds]);
}
