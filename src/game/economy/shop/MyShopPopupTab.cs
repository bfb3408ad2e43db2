/*
 * Pairs a category with its tab, and MyShopPopup deconstructs the pair to wire clicks and mark the
 * selection.
 */
using XQ.Enums;
using XQ.UserInterface;

namespace XQ.Popups;

public sealed record MyShopPopupTab(EMyIAPCategory LinkedCategory, MyTab Tab);
