using Zorblers.Game.Characters;

namespace Zorblers.Game.Shop;

public sealed partial class ShopSkins
{
    private const int Slots = 3;

    // With the starter alone, three drawings in eight have three different looks.
    private const int MostDrawings = 50;

    /// <summary>The shop's table of looks.</summary>
    public List<Skin> skinlist { get; private set; } = [];

    /// <summary>The characters that can still be drawn, in catalogue order. The last is never offered: its looks are the seasonal pass's rewards.</summary>
    public List<ZorblerObject> zorblerlist { get; private set; } = [];

    /// <summary>The slot that the next draw fills.</summary>
    public int generateskinsiterration { get; private set; }

    /// <summary>Makes the table and the candidates anew.</summary>
    public void skininitter() => (skinlist, zorblerlist) = (SkinTable.ForShop(Prefs), [.. Game.Register.Records]);

    /// <summary>Draws and stores three offers of different names. When chance will not give any, they are the starter's first three looks.</summary>
    public void generatefirstskins()
    {
        skininitter();
        for (var drawing = 0; drawing < MostDrawings && TryDraw(); drawing++)
        {
            if (TryReadOffers())
            {
                return;
            }
        }

        for (var slot = 0; slot < Slots; slot++)
        {
            Store(slot, Catalogue.Starter.Id, slot + 1);
        }

        TryReadOffers();
    }

    /// <summary>Fills the three slots with looks of owned characters; false when the candidates run out.</summary>
    private bool TryDraw()
    {
        generateskinsiterration = 0;
        while (generateskinsiterration < Slots)
        {
            if (skinlist.Count < Slots || zorblerlist.Count < 2)
            {
                return false;
            }

            var record = zorblerlist[Random.Next(zorblerlist.Count - 1)];
            if (record.unlocked)
            {
                var looks = skinlist.Count(look => look.zorbler == record.stayimage);
                Store(generateskinsiterration++, record.key, Random.Between(1, looks - 1));
            }
            else
            {
                zorblerlist.Remove(record);
                skinlist.RemoveAll(look => look.zorbler == record.stayimage);
            }
        }

        return true;
    }

    /// <summary>
    /// Gives a tile that would repeat the handed-over look another offer, stored in its place, whose name is none of
    /// those shown now or of the stored first offer, which comes back on the next visit.
    /// </summary>
    private void RedrawRepeats(string storedFirst)
    {
        for (var slot = 1; slot < Slots; slot++)
        {
            if (curskinlist[slot].engname != curskinlist[0].engname)
            {
                continue;
            }

            HashSet<string> taken = [storedFirst, .. curskinlist.Select(look => look.engname)];
            var offers = Offerable().Where(offer => !taken.Contains(offer.Look.engname)).ToList();

            // Never empty: the starter alone has four looks of different names.
            if (offers.Count > 0)
            {
                var (record, look) = offers[Random.Next(offers.Count)];
                Store(slot, record.key, look.skinpos);
                (curzorblerlist[slot], curskinlist[slot]) = (record, look);
            }
        }
    }

    /// <summary>Every look that a draw can offer: those of owned characters, their default looks left out.</summary>
    private IEnumerable<(ZorblerObject Record, Skin Look)> Offerable() =>
        from record in zorblerlist.SkipLast(1)
        where record.unlocked
        from look in skinlist
        where look.zorbler == record.stayimage && look.skinpos > 0
        select (record, look);

    /// <summary>Looks the stored offers up in a new table; false when one names nothing or two share an English name.</summary>
    private bool TryReadOffers()
    {
        skininitter();
        curzorblerlist.Clear();
        curskinlist.Clear();
        for (var slot = 0; slot < Slots; slot++)
        {
            if (Game.Register.Find(Prefs.GetString(PrefKeys.OfferZorbler(slot))) is not { } record)
            {
                return false;
            }

            var link = Skin.ImageLink(record.stayimage, Prefs.GetInt(PrefKeys.OfferLook(slot)));
            if (skinlist.Find(row => row.imagelink == link) is not { } look || curskinlist.Exists(other => other.engname == look.engname))
            {
                return false;
            }

            curzorblerlist.Add(record);
            curskinlist.Add(look);
        }

        return true;
    }

    private void Store(int slot, string id, int position)
    {
        Prefs.SetString(PrefKeys.OfferZorbler(slot), id);
        Prefs.SetInt(PrefKeys.OfferLook(slot), position);
    }
}
