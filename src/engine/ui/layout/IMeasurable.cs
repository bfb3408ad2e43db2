namespace XQ.Engine;

/// <summary>Content with a size of its own. The height comes second, because text grows taller as it gets narrower.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
