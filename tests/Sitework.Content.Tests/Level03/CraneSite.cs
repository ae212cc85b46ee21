/*
 * Looks up the loads, places and finished parts of the mission-3 house for the crane tests.
 * Members search the running scene again at each use, so a test sees the current object, and a
 * missing load or place fails the test with a message that names it.
 */
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level03;
using Sitework.Engine.Core;

namespace Sitework.Content.Tests.Level03;

/// <summary>The objects of the mission-3 site that the tests watch, found as a player sees them.</summary>
internal sealed class CraneSite(MissionRun run)
{
    public SceneObject PanelOnGround => run.Runtime.FindWithTag(CraneLoads.PanelTag) ?? throw new Xunit.Sdk.XunitException("no panel on the ground");
    public SceneObject TilesOnGround => run.Runtime.FindWithTag(CraneLoads.TilesTag) ?? throw new Xunit.Sdk.XunitException("no tiles on the ground");
    public SceneObject House => run.Find("House");

    public SceneObject Place(string name) => House.FindChild(name) ?? throw new Xunit.Sdk.XunitException($"no place '{name}'");
    public SceneObject WallPlace(int order) => Place(Level3Chain.WallPlaceNames[order]);
    public SceneObject RoofPlace(int order) => Place(Level3Chain.RoofPlaceNames[order]);
    /// <summary>
    /// The order is that of building, counted from 0: 3 is the front wall, and the others go
    /// through WallOrder, where an entry of 0 gives "Wall 1".
    /// </summary>
    public SceneObject Wall(int order) => House.FindChild(order == 3 ? "Front Wall" : $"Wall {Level3Layout.WallOrder[order] + 1}")!;
    public SceneObject Tiles(int order) => House.FindChild($"Roof Tiles {order + 1}")!;
    public SceneObject CarriedPanel(CraneOperator crane) => crane.Hook.GetChild(0);
}
