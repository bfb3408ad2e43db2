/*
 * Checks the tree of typed values behind a save: what survives a round trip through bytes, which
 * children belong to the tree, how a value is converted to the type asked for, and what unreadable
 * input gives. Each test builds its own root, writes through the setters and reads back with a
 * default or a flag that reveals whether the value was found.
 */
using XQ.Storage;

namespace XQ.Tests.Storage;

public class StorageDictionaryTests
{
    [Fact]
    public void Values_written_through_children_survive_encoding()
    {
        var due = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        var root = new MyStorageDictionary();
        var child = root.GetStorageDict("child", true);
        child.Set("texts", new List<string> { "a", "b" });
        // Setting a null list leaves the earlier one in place: the copy still reads a and b.
        child.Set("texts", (List<string>?)null);
        child.SetEnum("days", [DayOfWeek.Friday]);
        child.SetOrRemove("due", due);
        child.SetOrRemove("gone", due);
        child.SetOrRemove("gone", null);

        // The stamp counts milliseconds, so 1000 becomes one second after the epoch, on the
        // written tree as well as on the copy.
        var copy = new MyStorageDictionary(root.Serialize(cloudPushStamp: 1000));

        var read = copy.GetStorageDict("child", false);
        Assert.Equal((root.FileGUID, child.FileGUID), (copy.FileGUID, read.FileGUID));
        Assert.Equal(["a", "b"], read.Get("texts", new List<string>()));
        Assert.Equal([DayOfWeek.Friday], read.GetEnum<DayOfWeek>("days"));
        Assert.Equal((due, DateTimeKind.Utc), (read.GetDateTime("due"), read.GetDateTime("due")!.Value.Kind));
        Assert.Null(read.GetDateTime("gone"));
        Assert.All([root, copy], tree => Assert.Equal(DateTimeOffset.UnixEpoch.AddSeconds(1), tree.LastSuccessfulPush));
    }

    [Fact]
    public void A_child_that_is_not_registered_or_whose_key_is_taken_stays_outside_the_tree()
    {
        var root = new MyStorageDictionary();
        root.Set("number", 3);

        // Both calls return a usable dictionary, so the writes succeed, yet the root keeps
        // neither: one key is absent and the other already holds a number.
        root.GetStorageDict("absent", false).Set("key", 1);
        root.GetStorageDict("number", true).Set("key", 1);

        Assert.False(root.HasKey("absent"));
        Assert.Equal(3, root.Get("number", 0));
    }

    [Fact]
    public void Scalars_convert_and_arrays_do_not()
    {
        var node = new MyStorageDictionary();
        node.Set("small", 5L);
        node.Set("large", long.MaxValue);
        node.Set("text", "1.5");
        node.Set("null", (string?)null);
        node.Set("ints", [1, 2]);

        Assert.Equal((5, true, "5"), (node.Get("small", 0), node.Get("small", false), node.Get("small", "")));
        // A stored null differs from a missing key: it reads as 0 and as empty text, not as the
        // defaults 9 and "default".
        Assert.Equal((1.5, 0, ""), (node.Get("text", 0.0), node.Get("null", 9), node.Get("null", "default")));
        Assert.Throws<OverflowException>(() => node.Get("large", 0));
        Assert.Empty(node.Get("ints", new List<string> { "default" }));
        // The runtime lets an int[] held as an object be cast to uint[], so a plain type test
        // would not be enough to get null here.
        Assert.Null(node.Get("ints", (uint[]?)null));
    }

    [Fact]
    public void Garbage_gives_an_empty_tree_but_another_kind_of_root_is_an_error()
    {
        Assert.Equal(["FileGUID"], new MyStorageDictionary([1, 2, 3]).RawData.Keys);
        Assert.Throws<InvalidDataException>(() => new MyStorageDictionary(MyObjectSerializationUtil.Serialize("text")));
    }
}
