namespace XQ;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroyOnLoadComponent : Component
{
    protected override void OnCreated() => MyDontDestroyOnLoadManager.DontDestroyOnLoad(Owner);
}
