namespace XQ.UserInterface;

/// <summary>What a particular list supplies, so that its rows can be made, filled and laid out.</summary>
public interface IMyRecyclerAdapter<T> where T : IMyViewHolderInfo
{
    int ItemCount { get; }

    /// <summary>Makes a row from its template, under the given parent.</summary>
    T OnCreateViewHolder(SceneObject parent);

    /// <summary>Fills a row, which may have stood at another position until now.</summary>
    void OnBindViewHolder(T holder, int index);
}
