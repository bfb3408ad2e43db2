namespace XQ.UserInterface;

/// <summary>The page that is shown while its tab is selected.</summary>
public sealed class MyTabContent : Component
{
    public void SetActive(bool active) => Owner.SetActive(active);
}
