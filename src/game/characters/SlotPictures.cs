namespace Zorblers.Game.Characters;

/// <summary>What a character's two slots show: closed below their level, then empty, then what was won.</summary>
internal static class SlotPictures
{
    extension(ZorblerObject record)
    {
        public string GadgetSlot =>
            record.lvl < LevelTables.GadgetLevel ? "slots/gadget_closed" : record.unlockedgadget ? record.GadgetPath : "gadget_lvl_7";

        public string StarPowerSlot =>
            record.lvl < LevelTables.StarPowerLevel ? "slots/star_closed" : record.unlockedstar ? record.StarPowerPath : "star_lvl_9";
    }
}
