using Zorblers.Engine;
using Zorblers.Game.App;
using Zorblers.Game.Loot;
using Zorblers.Testing;

namespace Zorblers.Game.Tests.Loot;

internal static class LootSetUp
{
    extension(Playtest play)
    {
        public Dictionary<Currency, int> Balances() => Currency.All.ToDictionary(currency => currency, currency => play.Game.Wallet[currency]);

        public ZorblerObject Locked(string rarity) => play.Game.Register.Records.First(record => record.rare == rarity && !record.unlocked);

        /// <summary>Lets the requested box start, and swaps its content for 30 coins and these entries.</summary>
        public void PackBox(params GiveItem[] entries)
        {
            play.UntilScene(SceneNames.BoxOpening);
            play.Game.GenerateBoxFill.what_we_should_give = [new(play.Game.OpenBox.KINDOFOPENEDBOX), new(GiveItem.Coins, 30), .. entries];
        }

        public void TapToContinue(int times)
        {
            for (var tap = 0; tap < times; tap++)
            {
                play.TapToContinue();
            }
        }

        /// <summary>Taps the middle of the window twice in every frame, for as long as the scene lasts.</summary>
        public void TapFuriously()
        {
            var scene = play.Stage.Top!;
            InputEvent[] tap = [new InputEvent.Pressed(new(640, 360)), new InputEvent.Released(new(640, 360))];
            for (var frame = 0; scene.IsLoaded; frame++)
            {
                Assert.True(frame < 600, $"Stranded in {scene.Name}.");
                play.Send([.. tap, .. tap]);
            }
        }

        /// <summary>Today's value of a usage counter.</summary>
        public long? Counted(string folder, string action)
        {
            play.Step();
            using var database = new DatabaseOperator(play);
            return database[$"{folder}/27-3-14/{action}"].Integer;
        }
    }
}
