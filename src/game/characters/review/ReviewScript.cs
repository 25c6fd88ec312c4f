namespace Zorblers.Game.Characters;

/// <summary>A script of the review screen or one of its panels.</summary>
public abstract class ReviewScript : GameScript
{
    /// <summary>What the screen shares.</summary>
    protected ReviewState Review => Game.ReviewInit;

    /// <summary>The character shown; the starter when the scene was opened without one.</summary>
    protected ZorblerObject Shown => Review.curentzorbler ??= Game.Register.Records[0];

    /// <summary>Opens the shop on the shown character: on one of its looks, or without one on its featured look.</summary>
    protected void HandToShop(Skin? look)
    {
        Game.SkinViewHolder.SkinForShop = look;
        Review.ZorblerForShop = Shown;
        playsound(Sounds.MenuClick);
        Game.LoadScene(SceneNames.Shop);
    }
}
