namespace Zorblers.Game.App;

/// <summary>Tells the player what is wrong with the save file. Its labels fill when it opens, after the language is settled.</summary>
public sealed class SaveNotice : Dialog
{
    private readonly Label message = new() { At = Place.Fill.Inset(270, 0, 0, 140), FontSize = 36, Lines = 8, Align = Align.Start };
    private readonly Amount rescued = new("icons/zorblers") { At = Place.TopLeft(230, 56, y: 250), Active = false };
    private readonly TextButton answer = new(Theme.Green) { Name = "continue", At = Place.Bottom(460, 108) };

    public SaveNotice()
        : base(1120, 620)
    {
        Title.Showing(MenuCaptions.SaveTitle).With(new Capitals());
        Close.Active = false;
        Body.Children.Add([new Picture("icons/warning") { At = Place.TopLeft(200, 200, 15, 36), Motion = Motions.Float }, rescued, message, answer]);
    }

    /// <summary>Says that the file was damaged and how many records still read.</summary>
    public void TellSalvaged(int records)
    {
        message.Showing(MenuCaptions.Salvaged);
        rescued.Label.Text = $"{records.ToText()}/{Catalogue.Characters.Count.ToText()}";
        answer.Caption.Showing(MenuCaptions.Continue);
        answer.Scripts.Add(new Dismiss(this));
        Close.Scripts.Add(new Dismiss(this));
        Active = Close.Active = rescued.Active = true;
    }

    /// <summary>Says that the file cannot be opened; the only way on is out of the game.</summary>
    public void TellUnreadable()
    {
        message.Showing(MenuCaptions.Unreadable);
        answer.Caption.Showing(TextKeys.CloseGame);
        answer.Colour = Theme.Red;
        answer.Scripts.Add(new RateApp { type = RateApp.Close });
        Active = true;
    }

    private sealed class Dismiss(Node dialog) : ButtonScript
    {
        public override void ButtonClick()
        {
            playsound(Sounds.MenuClick);
            dialog.Active = false;
            Game.Register.UntoldSalvage = null;
        }
    }
}
