/*
 * Moves its scene object to its entity's place on each update, once Follow has named the entity.
 * Subclasses override Place to draw it elsewhere.
 */
using XQ.Model;

namespace XQ.View;

/// <summary>Stands wherever its entity is.</summary>
public abstract class MyEntityBaseView : Component
{
    private MyEntityBaseModel? _entityModel;

    /// <summary>
    /// Reads -1 until Follow has been called.
    /// </summary>
    public long EntityID => _entityModel?.EntityID ?? -1;

    protected void Follow(MyEntityBaseModel entityModel)
    {
        _entityModel = entityModel;
        Owner.Position = entityModel.Position;
    }

    protected override void OnUpdate()
    {
        if (_entityModel is not null)
            Owner.Position = Place(_entityModel);
    }

    protected virtual Vector2 Place(MyEntityBaseModel entityModel) => entityModel.Position;
}
