/*
 * Checks how JSON templates expand repeats and wildcards, and how copies of a built node are
 * wired. SampleLock, a component made for these tests, receives the nodes and calls named in the
 * template, so the tests can read what was resolved.
 */
namespace Lanternfall.Tests.Templates;

public sealed class TemplateTests : EngineTest
{
    /// <summary>
    /// Without this, templates could not name SampleLock.
    /// </summary>
    public TemplateTests() => ContentTypes.Register(typeof(SampleLock).Assembly);

    [Fact]
    public void RepeatsLayOutGridsAndWildcardsCollectThem()
    {
        var keys = Build("""
            { "SampleLock": { "keys": "Key*" }, "children": [
              { "name": "Key{i}", "at": [-1, 1], "tag": "{row * 10 + column}",
                "repeat": { "count": 4, "from": 1, "columns": 2, "step": [2, -2] } },
              { "name": "Key{item}", "if": "{i}", "repeat": { "each": ["Lost", "Ring"], "radius": 3, "start": 0 } } ] }
            """).Need<SampleLock>().Keys;

        Assert.Equal(["Key1", "Key2", "Key3", "Key4", "KeyRing"], keys.Select(key => key.Name));
        // Key4 is in row 1, column 1, so its tag is 1 * 10 + 1 = 11 and its place (-1 + 2, 1 - 2).
        Assert.Equal(("11", new Vector3(1, -1, 0)), (keys[3].Tag, keys[3].Position));
        // Lost has i = 0 and is dropped by its condition, yet keeps its place on the circle, which
        // puts Ring half a turn round.
        Assert.Equal(-3, keys[4].Position.X, 4);
    }

    [Fact]
    public void ACopyRefersToItsOwnNodesAndCallsItsOwnMethods()
    {
        var original = Build("""
            { "SampleLock": { "keys": ["Lid"], "opened": ["SampleLock.Dial(7)", "Lid:SetActive(false)"] },
              "children": [ { "name": "Lid" } ] }
            """);
        var copy = Scene.Instantiate(original).Need<SampleLock>();

        copy.Opened.Raise();

        Assert.Equal(("Test(Clone)/Lid", 7, false), (copy.Keys[0].Path, copy.Dialled, copy.Keys[0].ActiveSelf));
        Assert.Equal((0, true), (original.Need<SampleLock>().Dialled, original.Child("Lid").ActiveSelf));
    }

    public sealed class SampleLock : Component
    {
        public readonly Signal Opened = new();
        public List<Node> Keys = [];

        public int Dialled { get; private set; }

        public void Dial(int number) => Dialled = number;
    }
}
