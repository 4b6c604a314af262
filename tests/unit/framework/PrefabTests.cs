/*
 * Checks that Kv.Prefab pools the instances it hands out, and how it treats a template that does
 * not exist. The constructor writes a GLB file with one node and points ResourceStore.Root at its
 * directory. That root is static, so Dispose puts the former one back before the base class
 * deletes the directory.
 */
using GlimraTile.Engine;
using SharpGLTF.Schema2;

namespace GlimraTile.Tests.Framework;

public sealed class PrefabTests : TemporaryHost
{
    private readonly string resources = ResourceStore.Root;

    public PrefabTests()
    {
        var model = ModelRoot.CreateModel();
        model.DefaultScene = model.UseScene(0);
        model.DefaultScene.CreateNode("Cube");
        model.SaveGLB(Kv.File.DataPath + "Cube.glb");
        ResourceStore.Root = Host.DataDirectory;
    }

    public override void Dispose()
    {
        ResourceStore.Root = resources;
        base.Dispose();
    }

    [Fact]
    public void ReturnedInstancesAreHandedOutAgainAndOnlyIdleOnesAreDeleted()
    {
        var prefab = Kv.Prefab.Create("Cube");
        (Entity first, Entity second) = (prefab.GetObject(), prefab.GetObject());
        prefab.ReturnObject(first);
        prefab.ReturnObject(second);
        Assert.Equal((false, Kv.Prefab.PoolRoot), (second.Active, second.Transform.Parent?.Entity));

        // Both instances are idle and the one returned last comes back first, so first is still in
        // the pool when Delete destroys it.
        Assert.Same(second, prefab.GetObject(dont_destroy: false));
        Assert.True(second is { Active: true, Transform.Parent: null });

        prefab.Delete();
        GameLoop.Step();
        Assert.Equal((true, false, false), (first.IsDestroyed, second.IsDestroyed, prefab.Ready));
    }

    [Fact]
    public void AMissingTemplateIsReadyButGivesNothing()
    {
        var prefab = Kv.Prefab.Create("Sphere");

        Assert.True(prefab.Ready);
        Assert.Throws<InvalidOperationException>(() => prefab.GetObject());
    }
}
