/*
 * Puts the pass on a menu tile; its ZorblPassInit also turns saved tokens into rows there, without
 * the pass's screen being opened.
 */
using Zorblers.Game.Loot;

namespace Zorblers.Game.Progression;

internal sealed class OlderPassWidget : MenuTile
{
    public OlderPassWidget()
        : base(SceneNames.OlderPass, PassShowcase.PremiumLogo, Theme.Teal)
    {
        Title.Showing(PassCaptions.OlderPass);
        Scripts.Add(new ZorblPassInit { gauge = PassGauge.On(this, BoxKinds.Picture(BoxKinds.Big)) });
    }
}
