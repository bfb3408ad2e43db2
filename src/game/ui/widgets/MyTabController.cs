namespace XQ.UserInterface;

/// <summary>A strip of tabs, of which one is selected and shows its page.</summary>
public class MyTabController : Component
{
    public required IReadOnlyList<MyTab> Tabs { get; init; }

    /// <summary>One for each tab, in the same order.</summary>
    public required IReadOnlyList<MyTabContent> TabsContent { get; init; }

    public int DefaultSelectedIndex { get; init; }

    /// <summary>None until the strip has been initialized.</summary>
    public int? ActiveIndex { get; private set; }

    public void Initialize()
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Initialize(index);
            tab.TabClickedEvent -= OnTabClicked;
            tab.TabClickedEvent += OnTabClicked;
        }

        SetTab(DefaultSelectedIndex >= 0 && DefaultSelectedIndex < Tabs.Count ? DefaultSelectedIndex : 0);
    }

    public void SetTab(int index) => OnTabClicked(index);

    public virtual void Release()
    {
    }

    protected virtual void OnTabClicked(int index)
    {
        ActiveIndex = index;
        for (var i = 0; i < Tabs.Count; i++)
        {
            Tabs[i].SetSelected(i == index);
            TabsContent[i].SetActive(i == index);
        }
    }

    /// <summary>Hides every page, and leaves the tabs looking as they do.</summary>
    protected void DisableAllTabs()
    {
        foreach (var content in TabsContent)
            content.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (ActiveIndex is { } index)
            OnTabClicked(index);
    }

    protected override void OnDestroyed() => Release();
}
