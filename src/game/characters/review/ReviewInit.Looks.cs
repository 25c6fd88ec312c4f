namespace Zorblers.Game.Characters;

public sealed partial class ReviewInit
{
    private const float ArrowSeconds = 0.9f;
    private const float LockDelay = 0.6f;

    /// <summary>The look that the next press of either arrow shows.</summary>
    public int skinposition { get; private set; } = 1;

    /// <summary>False while one look is giving way to the next.</summary>
    public bool canchangeskin { get; private set; } = true;

    /// <summary>The look on the portrait.</summary>
    private Skin Worn => Review.skinlist.First(look => Review.sprites[look.skinpos] == stand.Portrait.Path);

    /// <summary>Whether the portrait shows a look that is not the player's. The default look is never locked: a character not yet owned is covered by its own overlay.</summary>
    private bool WornIsLocked => Worn.skinpos != 0 && !Shown.Owns(Worn, Prefs);

    private bool ShopIsOpen => skinposition == 1 && !Shown.OwnsFeaturedLook(Prefs);

    public void ChangeSkinLeft() => ChangeSkin(ReviewMotions.ShowSkin);

    public void ChangeSkinRight() => ChangeSkin(ReviewMotions.RightArrow);

    /// <summary>Makes the character, in the look that it wears, the one of the main menu and of battles.</summary>
    public void selectZorbler()
    {
        Selection.Store(Prefs, Shown.key, Worn.skinpos, Worn.imagelink);
        playsound(Sounds.MenuClick);
        Game.ZorblerRecycler.opendereview = false;
        Game.LoadScene(SceneNames.MainMenu);
    }

    /// <summary>Opens the shop on the character's featured look.</summary>
    public void openShop()
    {
        if (ShopIsOpen)
        {
            HandToShop(look: null);
        }
    }

    /// <summary>Builds the table of the shown character's looks.</summary>
    public void skininitter()
    {
        Review.skinlist = SkinTable.Of(Prefs, Shown.key);
        Review.sprites = Game.Pictures.Sheet(Shown.SheetPath);
    }

    /// <summary>Brings the lock and the buttons into line with the look on the portrait.</summary>
    public void LookChanged()
    {
        var selectable = Shown.unlocked && Shown.Owns(Worn, Prefs);
        (controls.Select.Opacity, controls.Select.Enabled) = (selectable ? 1 : 0, selectable);
        (identity.Shop.Colour, identity.Shop.Enabled) = (ShopIsOpen ? Theme.Blue : Theme.Grey, ShopIsOpen);
        (stand.Locker.Active, stand.Portrait.Tint) = (false, SKColors.White);
        stand.Portrait.Preload = [Review.sprites[skinposition]];
        if (WornIsLocked)
        {
            Invoke(ShowLock, LockDelay);
        }
    }

    private void StartLooks()
    {
        skininitter();
        Review.SkinChangeStayZorbler = stand.Portrait;
        controls.Left.OnPress = ChangeSkinLeft;
        controls.Right.OnPress = ChangeSkinRight;
        controls.Select.OnPress = selectZorbler;
        controls.Select.Play(ReviewMotions.Scaller);
        identity.Shop.OnPress = openShop;

        var selected = Shown.key == Prefs.GetString(PrefKeys.SelectedZorbler) ? Prefs.GetInt(PrefKeys.SelectedLookPosition) : 0;
        Wear(Review.skinlist.ElementAtOrDefault(selected) ?? Review.skinlist[0]);
    }

    private void ChangeSkin(Motion swap)
    {
        if (!canchangeskin)
        {
            return;
        }

        Speak();
        canchangeskin = stand.Locker.Active = false;
        stand.Portrait.Play(swap);
        Invoke(StepLook, ReviewMotions.LookExit);
        Invoke(() => canchangeskin = true, ArrowSeconds);
    }

    private void StepLook()
    {
        var next = Review.skinlist[skinposition];
        skinposition = (skinposition + 1) % Review.skinlist.Count;
        Wear(next);
    }

    private void Wear(Skin look)
    {
        stand.Portrait.Path = Review.sprites[look.skinpos];
        controls.LookName.Text = look.NameIn(Texts.Language);
        LookChanged();
    }

    // The skin selector may have changed the look since the call was timed.
    private void ShowLock()
    {
        if (WornIsLocked)
        {
            stand.Locker.Active = true;
            stand.Locker.Play(ReviewMotions.LockerAnimation);
            stand.Portrait.Play(ReviewMotions.AlphaForSkin);
        }
    }
}
