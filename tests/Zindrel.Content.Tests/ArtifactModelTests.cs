/*
 * Builds every artifact in turn and checks its object tree, layer, name and mesh size. The tree is
 * a numbered root with one named child, which holds one mesh object.
 */
using Zindrel.Content.Models;

namespace Zindrel.Content.Tests;

public sealed class ArtifactModelTests : IDisposable
{
    private readonly SceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void At_least_24_artifacts_each_a_root_holding_its_named_part_on_layer_28_holding_a_mesh()
    {
        var kit = new ArtifactKit(new Surfaces(ShaderSet.Standard));
        Assert.True(ArtifactKit.Count >= 24);
        var names = new HashSet<string>();
        for (int i = 0; i < ArtifactKit.Count; i++)
        {
            var root = kit.Build(scene.World, i);
            Assert.Equal("Artifact" + i, root.Name);
            var named = Assert.Single(root.Transform.Children).GameObject;
            Assert.Equal(ArtifactKit.NameLayer, named.Layer);
            // Add returns false for a name already in the set, so two artifacts with the same name
            // fail here, with that name as the message.
            Assert.True(names.Add(named.Name), named.Name);
            var mesh = Assert.Single(named.Transform.Children).GameObject.GetComponent<MeshRenderer>()!;
            var data = mesh.Mesh!.Data;
            // The lower bound catches a mesh left almost empty, the upper one a mesh too heavy.
            Assert.InRange(data.TriangleCount, 40, 1500);
            Assert.InRange(data.Bounds.Radius, 0.3f, 0.9f);
        }
    }
}
