namespace Zorblers.Game.App;

/// <summary>A button that shows the nickname in one colour and makes that colour the player's.</summary>
public sealed class NameColor : ButtonScript
{
    /// <summary>What the row's title says until one of the row's buttons has filled it.</summary>
    public const string TitleMark = "!!!";

    public required Label nickname { get; init; }

    public required Label titleText { get; init; }

    public required SKColor color { get; init; }

    public override void ButtonClick() => colorSelected();

    /// <summary>Stores the colour and reloads the profile.</summary>
    public void colorSelected()
    {
        Prefs.SetString(PrefKeys.NickColor, Convert.ToHexString([color.Red, color.Green, color.Blue, color.Alpha]));
        playsound(Sounds.MenuClick);
        Game.LoadScene(SceneNames.Profile);
    }

    protected override void Awake()
    {
        nickname.Colour = color;
        Update();
        base.Awake();
        if (titleText.Text == TitleMark)
        {
            titleText.Text = Texts[TextKeys.SelectColor];
        }

        if (Node is PanelButton button && color == (PlayerLook.Colour(Prefs) ?? SKColors.White))
        {
            button.Face.Rim = Theme.Cream;
        }
    }

    // The nickname is edited on the same screen.
    protected override void Update() => nickname.Text = Prefs.GetString(PrefKeys.Nickname);
}
