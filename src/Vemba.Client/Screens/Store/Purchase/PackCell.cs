/*
 * Builds the store's version of the cell, where isBestOffer picks the text styles, spacing and
 * price plate. ProductTable makes the cells, and PurchaseViewMediator fills in their texts and
 * calls ShowPrice whenever the way of paying is set. The price left visible also decides the
 * currency of the purchase, so ShowPrice is more than a matter of looks.
 */
namespace Vemba.Client.Screens.Store.Purchase;

/// <summary>A pack or a membership on velvet. The first of a shelf is its best offer: larger, in rays, and with a badge.</summary>
public sealed class PackCell(Jewel velvet, bool isBestOffer) : PurchaseItemView
{
    private const float PriceWidth = 184;

    public Panel Discount { get; } = new(Theme.BrassFace, Insets.Symmetric(Theme.GapLarge, Theme.GapSmall));

    /// <summary>False for the gem packs, which only money buys.</summary>
    public bool TakesGems { get; init; }

    /// <summary>
    /// Leaves exactly one price visible. A gem pack has TakesGems false, so even with inGems true
    /// it shows its money price and is bought with money.
    /// </summary>
    public void ShowPrice(bool inGems)
    {
        GemPriceText.Active = inGems && TakesGems;
        PriceText.Active = !(inGems && TakesGems);
    }

    protected override Node Build()
    {
        NameText.Style = isBestOffer ? Theme.Title : Theme.ButtonText.Colored(Theme.Cream);
        PriceText.Style = GemPriceText.Style = Theme.ButtonTextOnBrass with { Size = isBestOffer ? 28 : 22 };
        Discount.Active = isBestOffer;
        Discount.Add(new Row(Theme.GapSmall) { Star(), new Caption(N_("Avantaj"), Theme.ButtonTextOnBrass), Star() });
        var price = new Row(justify: Align.Center) { PriceText, GemPriceText }.On(Theme.BrassFace, new(Bottom: 2));
        return BuyButton.On(velvet.Plate, isBestOffer ? Theme.GapLarge : Theme.GapMedium).Fill().Holding(
            new Column(Theme.GapTiny)
            {
                Discount.Aligned(Align.Center),
                new Showcase(Icon, isBestOffer).Growing(),
                TextContainer.With(texts => texts.Spacing = isBestOffer ? Theme.Gap : Theme.GapSmall).Holding(
                    NameText,
                    isBestOffer ? price.Tall(Theme.ControlHeight) : price.Sized(PriceWidth, Theme.SmallControlHeight)),
            }.Fill());

        static Image Star() => Art.Icon("Icon-Star", 22, Theme.CoralDeep);
    }
}
