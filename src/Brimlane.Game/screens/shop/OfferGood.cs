using rV.Excel;

/// <summary>One of the things in an offer: gold, cash or a bike.</summary>
readonly record struct OfferGood(string Id, float Count)
{
    public const string Gold = "icon_gold6";
    public const string Cash = "icon_buck6";

    /// <summary>The bike's index in the catalogue; null for money.</summary>
    public int? Bike => Id is Gold or Cash ? null : Cells.Ceil(Cells.Number(Id));

    public int Amount => Cells.Ceil(Count);

    public static OfferGood[] Of(LTOInfo offer) =>
    [
        .. offer.good_id.Split(',')
            .Zip(offer.good_count.Split(','), (id, count) => new OfferGood(id, Cells.Number(count))),
    ];
}
