/*
 * Composes frames from small scenes and reads the resulting vertices back to check sorting,
 * culling, particles, trails and meshes. The constructor builds the camera before each test, since
 * Compose draws what that camera sees. Tests that depend on time call Step first, because
 * composing is a separate call from advancing the scene.
 */
namespace Lanternfall.Tests.Rendering;

public sealed class FrameTests : EngineTest
{
    private readonly FrameComposer _composer = new();

    /// <summary>
    /// The camera sees only the Default layer, which is what hides the sprite on layer 12 in the
    /// sorting test.
    /// </summary>
    public FrameTests() => Build("""{ "at": [0, 0, -12.47], "Camera": { "layers": ["Default"] } }""");

    [Fact]
    public void SpritesGoByLayerThenOrderThenDepthThenTreeAndTheUnseenAreLeftOut()
    {
        // Each sprite's x is its expected place in the drawing order. The one at 1 is farther away
        // than 2 and 3, which tie and keep tree order; order 1 outranks depth for 4, and the
        // sorting layer outranks order -9 for 5. The last three are out of view at 40, on an
        // unseen layer, and inactive.
        Build("""
            { "children": [
              { "at": [5, 0], "Sprite": { "size": 0.1, "sortingLayer": "Mid0", "order": -9 } },
              { "at": [4, 0, 5], "Sprite": { "size": 0.1, "order": 1 } },
              { "at": [2, 0], "Sprite": { "size": 0.1 } },
              { "at": [3, 0], "Sprite": { "size": 0.1 } },
              { "at": [1, 0, 1], "Sprite": { "size": 0.1 } },
              { "at": [40, 0], "Sprite": { "size": 0.1 } },
              { "layer": "12", "Sprite": { "size": 0.1 } },
              { "active": false, "Sprite": { "size": 0.1 } } ] }
            """);

        var list = _composer.Compose(1280, 720);

        // A sprite is six vertices, and at size 0.1 a corner still rounds to the sprite's own x.
        Assert.Equal([1, 2, 3, 4, 5], list.Vertices.ToArray().Chunk(6).Select(quad => MathF.Round(quad[0].Position.X)));
        Assert.Equal(1, list.Calls.Length);
    }

    [Fact]
    public void ABusyFrameAllocatesNothing()
    {
        Build("""
            { "Ambient": { "color": "#888" }, "Light": { "flicker": 0.3 }, "SpriteMask": { "size": 1 }, "Trail": {},
              "Sprite": { "size": 2, "masking": "inside" }, "Line": { "points": [[0, 0], [1, 1]], "round": true },
              "Particles": { "rate": 100, "limit": 20, "colors": ["#fff", "#fff0"] } }
            """);
        long RunFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                Step();
                _composer.Compose(1280, 720);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run lets buffers grow and code be compiled, so that only the second measures a
        // settled frame.
        RunFrames();

        Assert.Equal(0, RunFrames());
    }

    [Fact]
    public void ParticlesEndAtTheFloorWithASplashAndAOneShotStops()
    {
        // At speed 4 the drops need 0.5 seconds to fall to -2, so they are alive at 0.4 and gone
        // at 0.6. Their lifetime of 9 ensures that the floor ends them, not age.
        var root = Build("""
            { "Particles": { "rate": 0, "burst": 5, "loop": false, "duration": 0.1, "lifetime": 9, "direction": 270, "speed": 4,
                             "collides": true, "floor": -2, "splash": "Splash" },
              "children": [ { "name": "Splash", "Particles": { "rate": 0, "speed": 0, "lifetime": 9 } } ] }
            """);
        var (drops, splashes) = (root.Need<Particles>(), root.Child("Splash").Need<Particles>());

        StepSeconds(0.4f);
        Assert.Equal((5, 0, false), (drops.Live.Length, splashes.Live.Length, drops.IsPlaying));
        StepSeconds(0.2f);
        Assert.Equal((0, 5, -2f), (drops.Live.Length, splashes.Live.Length, splashes.Live[0].Position.Y));
        // Clearing the drops must clear the splash particles on the child too.
        drops.Clear();
        Assert.Equal(0, splashes.Live.Length);
    }

    [Fact]
    public void ATrailSpansWhereItsNodeHasLatelyBeen()
    {
        // At 60 frames a second, 0.51 seconds reach back 30 whole frames of 0.2 each, so the trail
        // runs from 12 - 6 = 6 to 12.
        var node = Build("""{ "Trail": { "seconds": 0.51 } }""");
        for (var frame = 0; frame < 60; frame++)
        {
            node.Position += new Vector3(0.2f, 0, 0);
            Step();
        }

        var drawn = _composer.Compose(1280, 720).Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.X, 1)).ToList();

        Assert.Equal((6, 12), (drawn.Min(), drawn.Max()));
    }

    [Fact]
    public void AHollowOutlineIsExtrudedWithoutFillingItsHollow()
    {
        List<Vector2> letterU = [new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(2, 1), new(2, 3), new(3, 3), new(3, 0)];
        var mesh = new Mesh { Parts = [new MeshPart { Shape = MeshShape.Extrude, Outline = letterU }] };

        var front = mesh.Corners.ToArray().Where(corner => corner.Normal.Z < 0).Select(corner => corner.Position).Chunk(3);

        // The outline's 3 by 3 square less its 1 by 2 hollow is 7; filling the hollow would give
        // 9.
        Assert.Equal(7, front.Sum(face => Vector3.Cross(face[1] - face[0], face[2] - face[0]).Length() / 2), precision: 3);
    }

    [Fact]
    public void AMeshIsDrawnAsIfAfreshAfterAnythingThatShapesItsCornersChanges()
    {
        var node = Build("""{ "at": [0, 0, 2], "MeshRenderer": {} }""");
        var renderer = node.Need<MeshRenderer>();
        var material = new Material();
        (renderer.Mesh, renderer.Material) = (new Mesh { Parts = [new MeshPart { Turn = new(20, 30, 0) }] }, material);
        var eye = Camera.Main!.Node;
        (string Change, Action Make)[] changes =
        [
            ("nothing", () => { }),
            ("moved", () => node.Position += Vector3.UnitX),
            ("turned", () => node.Euler += new Vector3(0, 40, 0)),
            ("recoloured", () => renderer.Color = new Color(1, 0.5f, 0.5f)),
            ("material recoloured", () => material.Color = new Color(0.5f, 1, 1)),
            ("picture shifted", () => material.Offset = new Vector2(0.25f, 0)),
            ("picture repeated", () => material.Tiling = new Vector2(2, 2)),
            ("seen from elsewhere", () => eye.Position += new Vector3(-6, 4, 0)),
        ];
        DrawVertex[] Frame() => _composer.Compose(1280, 720).Vertices.ToArray();

        foreach (var (change, make) in changes)
        {
            var before = Frame();
            make();
            var drawn = Frame();
            // A new Mesh with the same parts serves as the reference for what the changed scene
            // should look like.
            renderer.Mesh = new Mesh { Parts = renderer.Mesh.Parts };
            var afresh = Frame();

            Assert.True(afresh.SequenceEqual(drawn), change);
            // Every change but "nothing" must alter the vertices, or the comparison above would
            // prove nothing about it.
            Assert.True(change == "nothing" ? drawn.SequenceEqual(before) : !drawn.SequenceEqual(before), change);
        }
    }
}
