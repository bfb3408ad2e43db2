/*
 * Turns parsed composites into real objects, depth first from the root. Resolve follows a
 * reference to its target, and Build resolves each slot of a composite before it creates the
 * object, so a constructor gets finished values. A composite counts as unfinished until Built is
 * set, and one slot budget is shared by the whole walk.
 */
using static XQ.Codec.ParsedGraph;

namespace XQ.Codec;

/// <summary>Resolves a parsed stream's references and builds its objects. A cycle runs into the depth limit.</summary>
internal sealed class GraphBuilder(Dictionary<int, object> objects, int slotsLeft)
{
    private int _slotsLeft = slotsLeft;

    public static object? Build(ParsedGraph graph, DecodeLimits limits)
    {
        var root = new GraphBuilder(graph.Objects, limits.Slots).Resolve(new Reference(graph.RootId), limits.Depth);
        // A composite that the root does not reach was never built or type-checked, so the stream
        // is refused.
        foreach (var value in graph.Objects.Values)
        {
            if (value is Composite { Built: null }) throw new InvalidDataException("An object is not part of the graph.");
        }

        return root;
    }

    private object? Resolve(object? slot, int depthLeft) => slot switch
    {
        Reference { Id: > 0 } reference when objects.TryGetValue(reference.Id, out var target) => Resolve(target, depthLeft),
        Reference reference => throw new InvalidDataException($"Object {reference.Id} is not defined."),
        Composite { Built: null } composite => Build(composite, depthLeft),
        Composite composite => Reuse(composite),
        _ => slot,
    };

    private object Build(Composite composite, int depthLeft)
    {
        // Built is still null while the slots are being resolved, so a cycle comes back here one
        // level deeper each time until nothing is left.
        if (depthLeft == 0) throw new InvalidDataException("The objects lie too deep.");

        var slots = composite.Slots;
        var slotsBefore = _slotsLeft;
        Spend(slots.Length);

        var elementType = composite.Array?.GetType().GetElementType();
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = Resolve(slots[i], depthLeft - 1);
            var type = elementType ?? composite.Class!.Members[i].Type;
            if (slots[i] is null ? type.IsValueType : !type.IsInstanceOfType(slots[i]))
                throw new InvalidDataException($"A slot of {type} holds something else.");
        }

        // Includes everything below: an array of 2 objects with 3 members each costs 2 + 3 + 3 =
        // 8, even if both elements are the same object. Reuse charges this sum again.
        composite.TotalSlots = slotsBefore - _slotsLeft;
        if (composite.Array is { } array) Array.Copy(slots, array, slots.Length);
        return composite.Built = composite.Array ?? composite.Class!.Create!(new RecordValues(composite.Class.Members, slots));
    }

    /// <summary>Whoever holds a shared object may copy it, as a map copies its entries, so every use is paid in full.</summary>
    private object? Reuse(Composite composite)
    {
        Spend(composite.TotalSlots);
        return composite.Built;
    }

    private void Spend(int slots)
    {
        _slotsLeft -= slots;
        if (_slotsLeft < 0) throw new InvalidDataException("The graph holds too many values.");
    }
}
