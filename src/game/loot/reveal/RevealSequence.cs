/*
 * Runs one reveal on timers. Begin covers the scene, starts the streaks and schedules three
 * callbacks; with the default times the lights and the panel come at 2.2 seconds and the button at
 * 2.7. The unlock action waits in owed until the lights or a quit takes it, and the closing tap
 * hides the view before it calls Closed.
 */
namespace Zorblers.Game.Loot;

/// <summary>Times a <see cref="Reveal"/>: the spin and the falling shadow, the lights and the unlock, the panel, the closing tap.</summary>
internal sealed class RevealSequence : GameScript
{
    private const float FrameSeconds = 0.1f;

    private static readonly SKColor CommonCount = new(192, 215, 255);

    private Reveal reveal = null!;
    private Action? owed;
    /// <summary>
    /// Counts from 1, so Frames is read at one less; the next reveal carries on from the frame
    /// reached.
    /// </summary>
    private int muvingbackposition = 1;
    private bool candchangeback = true;

    /// <summary>The pictures of the streaks behind the falling shadow.</summary>
    public static IReadOnlyList<string> Frames { get; } = [.. Enumerable.Range(1, 9).Select(frame => $"fone_particles{frame}")];

    public required RevealView view { get; init; }

    public required Picture foneParticles { get; init; }

    public void Begin(Reveal next)
    {
        (reveal, owed) = (next, next.Unlock);
        PlayClip(reveal.SpinsOnVoiceSource ? Game.ZorblerReviewSound : Game.SystemSounds, Sounds.Folder + Sounds.NewZorblerSpin);
        if (reveal.RaisesBadge)
        {
            Prefs.SetString(PrefKeys.NewZorbler, "1");
        }

        view.MainButton.Enabled = false;
        view.MainButton.OnPress = mainbuttonListener;
        view.DropShadow(reveal);
        // Set before the first frame call, which would otherwise neither show a frame nor schedule
        // the next.
        foneParticles.Active = candchangeback = true;
        muvingbackchangeSprite();
        Invoke(hidemoovingbackground, reveal.LightsAt);
        Invoke(ShowPanel, reveal.PanelAt);
        Invoke(enabalemainbutton, reveal.ButtonAt);
    }

    protected override void Update()
    {
        if (view.IsShowing && reveal.TurnsRays)
        {
            view.Backdrop.TurnRays(LitBackdrop.RaySpeed);
        }
    }

    protected override void OnQuit() => Unlock();

    /// <summary>Shows the next frame of the streaks.</summary>
    private void muvingbackchangeSprite()
    {
        // A pending call that lands after the lights finds the flag false and schedules nothing,
        // which ends the chain.
        if (candchangeback)
        {
            foneParticles.Path = Frames[muvingbackposition - 1];
            // Stays within 1 to 9: 8 gives 8 % 9 + 1 = 9, and 9 gives 0 + 1 = 1.
            muvingbackposition = (muvingbackposition % Frames.Count) + 1;
            Invoke(muvingbackchangeSprite, FrameSeconds);
        }
    }

    /// <summary>Ends the streaks and lights the character up.</summary>
    private void hidemoovingbackground()
    {
        playsound(reveal.Zorbler.key);
        foneParticles.Active = candchangeback = false;
        view.LightUp(reveal);
        Unlock();
    }

    private void ShowPanel()
    {
        var (zorbler, panel) = (reveal.Zorbler, view.Panel);
        panel.Heading.Text = Texts.Upper(TextKeys.NewZorblerTitle);
        panel.Title.Text = zorbler.name;
        panel.Description.Text = Game.LanguageCorrector.Restored(zorbler).description;
        panel.Tag.Text = Texts.Upper(Rarity.NameKey(zorbler.rare));
        panel.Line.Path = RarityColours.Of(reveal.LineRarity).Line;
        panel.Line.Tint = RarityColours.Of(reveal.LineRarity).Panel;
        panel.Footnote.Text = reveal.ShowsCount ? CountText(zorbler) : "";
        panel.Footnote.Colour = zorbler.rare == Rarity.Common ? CommonCount : RarityColours.Of(zorbler.rare).Text;
        view.BringPanel();
    }

    /// <summary>Counts the revealed character once, whether or not it is unlocked yet.</summary>
    private string CountText(ZorblerObject zorbler)
    {
        var alike = Game.Register.Records.Where(record => record.rare == zorbler.rare).ToList();
        // With 5 alike, 2 unlocked and this one still locked, the text starts with 3/5; once it is
        // unlocked both tests match the same record, and the result stays 3/5.
        var owned = alike.Count(record => record.unlocked || record.key == zorbler.key);
        return $"{owned}/{alike.Count} {Texts[Rarity.GroupKey(zorbler.rare)]}";
    }

    private void enabalemainbutton() => view.MainButton.Enabled = true;

    private void Unlock()
    {
        // Cleared before the call, so a quit after the lights, or a call from within the action
        // itself, finds null and does not give the prize twice.
        var unlock = owed;
        owed = null;
        unlock?.Invoke();
    }

    /// <summary>Answers the closing tap.</summary>
    private void mainbuttonListener()
    {
        view.Cover(false);
        reveal.Closed?.Invoke();
    }
}
