namespace XQ.UserInterface;

/// <summary>A recycled list, with one item to a row.</summary>
public abstract class MyRecyclerAdapter<T> : MyRecyclerView<T> where T : MyViewHolderBase;
