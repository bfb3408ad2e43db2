namespace XQ.Popups;

public sealed class MyGameUpdatePopupRequest(MyGameUpdatePopup.Content content)
    : MyPopupRequestBase(typeof(MyGameUpdatePopup), canBeClosed: false)
{
    public MyGameUpdatePopup.Content Content { get; } = content;
}
