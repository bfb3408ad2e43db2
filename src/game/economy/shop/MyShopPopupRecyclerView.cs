/*
 * Adapts two kinds of goods to one recycler of selector items. Each Initialize overload wraps its
 * list, template and click action in a Stock, whose closures turn an index back into a typed
 * product or offer. The recycler's callbacks then work through the current Stock alone and need
 * not know which kind it holds. Release drops the Stock, after which the item count is zero and
 * binds and clicks do nothing.
 */
using XQ.Model;
using XQ.Properties;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>The shop's shelf, which holds either products of the store or offers of coins.</summary>
public sealed class MyShopPopupRecyclerView : MyRecyclerAdapter<MySelectorItem>
{
    private Stock? _stock;

    public override int ItemCount => _stock?.Count ?? 0;

    public void Initialize(
        Template<MySelectorItem> template,
        IReadOnlyList<MyStoreProduct> products,
        Action<MyStoreProduct> clicked,
        MyIAPStore store)
    {
        // Set before the inherited Initialize is called, so that ItemCount and the callbacks
        // already describe the new goods. The template must create MyShopSelectorItem cards, or
        // binding throws on the cast.
        _stock = new(template, products.Count,
            (item, index) => ((MyShopSelectorItem)item).InitializeData(products[index], store),
            index => clicked(products[index]));
        Initialize();
    }

    public void Initialize(
        Template<MySelectorItem> template,
        IReadOnlyList<MyGloveStorePurchaseProperties> offers,
        Action<MyGloveStorePurchaseProperties> clicked)
    {
        _stock = new(template, offers.Count,
            (item, index) => ((MyShopCoinsSelectorItem)item).InitializeData(offers[index]),
            index => clicked(offers[index]));
        Initialize();
    }

    public override void Release()
    {
        _stock = null;
        base.Release();
    }

    public override MySelectorItem OnCreateViewHolder(SceneObject parent)
    {
        // Needs a Stock, so a card may be created only between Initialize and Release.
        var item = _stock!.Template.Instantiate(parent);

        // Too few cards to fill the shelf share it out between them.
        Rect.UpdateLayout();
        // With a shelf of 1000, spacing of 20 and 3 cards, floor(1020 / 3) - 20 gives 320 each,
        // and 3 * 320 + 2 * 20 fills the 1000. With many cards the share shrinks and the card's
        // own width wins.
        item.Rect.Width = MathF.Max(item.Rect.Width ?? 0, MathF.Floor((Rect.Size.X + Spacing) / ItemCount) - Spacing);
        // The index is read at the click, not captured here, because a recycled card may by then
        // show another item.
        item.Initialize(clicked => _stock?.Click(clicked.CurrentIndex));
        return item;
    }

    public override void OnBindViewHolder(MySelectorItem holder, int index) => _stock?.Bind(holder, index);

    private sealed record Stock(
        Template<MySelectorItem> Template, int Count, Action<MySelectorItem, int> Bind, Action<int> Click);
}
