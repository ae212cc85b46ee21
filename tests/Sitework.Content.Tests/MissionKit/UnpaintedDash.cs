using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Content.Tests.MissionKit;

/// <summary>What the painting task needs of a dash before it is painted: a counted-once tile of drawn chalk marks with hidden lines.</summary>
internal static class UnpaintedDash
{
    public static void AssertReady(SceneObject tile, int marks)
    {
        Assert.NotNull(tile.GetComponent<IsRoadPaintingHintPainted>());
        Assert.Equal(marks, tile.ChildCount);
        foreach (var mark in tile.Children)
        {
            Assert.Contains("Road Painter Hint", mark.Name);
            Assert.True(mark.GetComponent<MeshRenderer>()!.Enabled, mark.Name);
            Assert.True(mark.GetComponent<BoxCollider>()!.IsTrigger, mark.Name);
            Assert.False(mark.GetChild(0).ActiveSelf, mark.Name);
            Assert.False(mark.GetChild(1).ActiveSelf, mark.Name);
        }
    }
}
