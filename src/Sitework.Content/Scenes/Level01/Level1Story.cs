/*
 * Sets up the opening story and leaves its playing to Cut_Scene_Handler, the director. Add creates
 * the stage and director first, since cameras, cars, figures, triggers and screens are all
 * assigned to the director or report to it. Cars and people follow fixed paths, and trigger boxes
 * at the ends of those paths tell the director who has arrived, recognised by tag. AddScreens
 * supplies the skip button and the hidden contract page, and finally the mission controller
 * receives the director and the stage.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Ui;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;
using Sitework.Game.Story;
using Sitework.Game.Vehicles;
using static Sitework.Content.Scenes.Level01.Level1Layout;

namespace Sitework.Content.Scenes.Level01;

/// <summary>
/// The story that opens mission 1: the buyer's car and then the contractor's come up the
/// feeder road to the office lot, both step out and meet, and the contract page appears. The
/// stage (director, cameras, people, triggers) is one object the controller hides when the
/// contract is accepted; the cars are scene roots and stay parked afterwards.
/// </summary>
public static class Level1Story
{
    public const string StageName = "Cut Scene Level1";
    public const string BuyerCarName = "Buyer Car";
    public const string ContractorCarName = "Contractor Car";
    public const string ContractPageName = "Contract Page";
    public const string DoneButtonName = "Contract Done Button";
    public const string SkipButtonName = StorySkipButton.Name;
    private const float CarSpeed = 11f;

    public static Cut_Scene_Handler Add(MissionScene mission)
    {
        var scene = mission.Scene;
        var stage = scene.Create(StageName);
        var director = stage.AddComponent<Cut_Scene_Handler>();
        director.gsh = mission.Controller;
        director.vcs = mission.Hub;
        director.level1 = true;
        director.carIdleAudio = MissionSounds.Clip("engine_truck");

        director.camera_1 = mission.AddCamera("Story Camera 1", new Vector3(-8f, 7f, -46f), new Vector3(-38f, 1f, -29f), stage, 50f);
        // From across the feeder road: both parked cars at the sides, the meeting at the office door in the middle.
        director.camera_2 = mission.AddCamera("Story Camera 2", new Vector3(-24f, 3.6f, -37f), new Vector3(-24f, 2.2f, -17.5f), stage, 50f);

        // Both cars keep 1.6 m south of the feeder road's centre, the right-hand lane when driving
        // east, then turn north into the lot. The buyer's path is about 52 m long and the
        // contractor's about 58 m, at the same speed.
        var buyerCar = Car(scene, BuyerCarName, Cut_Scene_Triggers.BuyerCarTag, Colour.FromHex(0x1F4E8C),
            [new(-66f, 0.05f, FeederRoadZ - 1.6f), new(-26f, 0.05f, FeederRoadZ - 1.6f), new(-19f, 0.05f, -28.5f), BuyerParking],
            director.buyer_carWheels);
        var contractorCar = Car(scene, ContractorCarName, Cut_Scene_Triggers.ContractorCarTag, Colour.FromHex(0xE8E8E2),
            [new(-84f, 0.05f, FeederRoadZ - 1.6f), new(-36f, 0.05f, FeederRoadZ - 1.6f), new(-31f, 0.05f, -28.5f), ContractorParking],
            director.contractor_carWheels);
        // One material serves both the seated and the standing version of a person, so the figure
        // that steps out matches the one seen in the car.
        var suit = new Material("suit", Colour.FromHex(0x2C3E63));
        var overalls = new Material("overalls", Colour.FromHex(0xF0701A));
        director.buyer_PersonINCAR = Level1StoryFigure.Seated(buyerCar, "Buyer In Car", suit, false);
        director.contractor_PersonINCAR = Level1StoryFigure.Seated(contractorCar, "Contractor In Car", overalls, true);
        // Starts 1.4 m to the side of the parking point. The arrival trigger reaches 1 m and the
        // figure's capsule has a radius of 0.3 m, so the person appears outside the trigger meant
        // for the car.
        director.buyer_Person = Level1StoryFigure.Standing(stage, "Buyer", Cut_Scene_Triggers.BuyerTag, suit, false,
            [BuyerParking + new Vector3(-1.4f, 0f, 0.4f), MeetingPoint + new Vector3(1.6f, 0f, 0f), MeetingPoint + new Vector3(0.6f, 0f, 0f)]);
        // The two walks end 0.6 m east and 0.9 m west of the meeting point, leaving the people 1.5
        // m apart.
        director.contractor_Person = Level1StoryFigure.Standing(stage, "Contractor", Cut_Scene_Triggers.ContractorTag, overalls, true,
            [ContractorParking + new Vector3(1.4f, 0f, 0.4f), MeetingPoint + new Vector3(-2.6f, 0f, 0.2f), MeetingPoint + new Vector3(-0.9f, 0f, 0f)]);

        Trigger(stage, "Buyer Arrival Trigger", BuyerParking, new Vector3(2f, 2f, 2f), director);
        Trigger(stage, "Contractor Arrival Trigger", ContractorParking, new Vector3(2f, 2f, 2f), director);
        // Reaches 0.8 m to each side. The contractor's centre stops 0.9 m out, so only the
        // capsule's 0.3 m radius brings him into the box; shrinking the box or the capsule, or
        // stopping him further away, can lose the contact.
        Trigger(stage, "Meeting Trigger", MeetingPoint, new Vector3(1.6f, 2f, 1.6f), director);

        AddScreens(mission, director);
        mission.Controller.csh = director;
        mission.Controller.cutSceneStage = stage;
        mission.Controller.cutSceneLevel1 = stage;
        return director;
    }

    /// <summary>
    /// Needs at least two different points: the first is where the car stands, and the direction to
    /// the second gives its heading. Created on the scene and not under the stage, so hiding the
    /// stage leaves the car in place.
    /// </summary>
    private static SceneObject Car(Scene scene, string name, string tag, Colour paint, Vector3[] path, List<SceneObject> wheels)
    {
        var car = scene.Create(name, tag);
        car.Transform.Position = path[0];
        car.Transform.Rotation = Transform.LookRotation(path[1] - path[0], Vector3.UnitY);
        foreach (var at in CarShapes.WheelPositions)
        {
            var wheel = car.CreateChild(name + " Wheel");
            wheel.Transform.LocalPosition = at;
            wheel.AddComponent<MeshRenderer>().Show(CarShapes.Wheel, VehiclesPaint.Tyre);
            wheel.AddComponent<WheelRoation_ForCar>().speed = TrafficCar.WheelSpin;
            wheels.Add(wheel);
        }
        CarShapes.AddBody(car, VehiclesPaint.CarBody(paint));
        // Kinematic, because the path moves the car and physics must not; the body and collider
        // are there so that the arrival trigger can notice it.
        var body = car.AddComponent<RigidBody>();
        body.IsKinematic = true;
        var volume = car.AddComponent<BoxCollider>();
        volume.Size = CarShapes.BodySize;
        // Half the body height plus 0.25 puts the underside of the box 0.25 m above the car's
        // origin.
        volume.Center = new Vector3(0f, CarShapes.BodySize.Y * 0.5f + 0.25f, 0f);
        car.AddComponent<AudioSource>().Volume = 0.4f;
        var drive = car.AddComponent<PathFollower>();
        // Starts at 1 because the car already stands on point 0.
        for (int i = 1; i < path.Length; i++) drive.Points.Add(path[i]);
        drive.Speed = CarSpeed;
        // The car waits at its first point until the follower is enabled, which nothing in this
        // class does.
        drive.Enabled = false;
        return car;
    }

    private static void Trigger(SceneObject stage, string name, Vector3 at, Vector3 size, Cut_Scene_Handler director)
    {
        var trigger = stage.CreateChild(name);
        // Raised by half its height so the box stands on the given point: a 2 m high trigger at
        // ground level covers 0 to 2 m.
        trigger.Transform.Position = at + new Vector3(0f, size.Y * 0.5f, 0f);
        var volume = trigger.AddComponent<BoxCollider>();
        volume.Size = size;
        volume.IsTrigger = true;
        trigger.AddComponent<Cut_Scene_Triggers>().csh = director;
    }

    /// <summary>The skip button and the contract page with its accept button, on the dialogue canvas.</summary>
    private static void AddScreens(MissionScene mission, Cut_Scene_Handler director)
    {
        var canvas = mission.Hud.DialogueCanvas;
        director.skip_button = StorySkipButton.Add(mission, director.skipButton);

        var page = canvas.Shade(ContractPageName);
        var paper = page.Card(ContractPageName + " Paper", UiLayout.Centre, new Vector2(0f, 20f), new Vector2(820f, 900f), UiPalette.Cream, 18f);
        paper.Title(ContractPageName + " Title", "合同", UiLayout.Top, new Vector2(0f, -50f), new Vector2(700f, 130f), 96f, UiPalette.Ink);
        paper.Label(ContractPageName + " Subtitle", "建筑 合作 协议", UiLayout.Top, new Vector2(0f, -185f), new Vector2(700f, 70f), 50f, UiPalette.InkSoft);
        // Bars standing in for text, every third one shorter. The short bar is moved 90 left so
        // the left edges agree: -90 - 250 = -340, the same as 0 - 340 for a full one.
        for (int line = 0; line < 7; line++)
            paper.Area($"{ContractPageName} Line {line}", UiLayout.Top, new Vector2(line % 3 == 2 ? -90f : 0f, -300f - line * 56f),
                new Vector2(line % 3 == 2 ? 500f : 680f, 14f)).Fill(new Colour(0.45f, 0.47f, 0.5f, 0.35f), 7f, blocksPointers: false);
        // A corner radius of 95 on a 190 square makes a circle. The label below uses the same
        // rectangle so that its text falls on the stamp.
        paper.Area(ContractPageName + " Stamp", UiLayout.BottomLeft, new Vector2(70f, 170f), new Vector2(190f, 190f))
            .Fill(UiPalette.Red.WithAlpha(0.8f), 95f, blocksPointers: false);
        paper.Label(ContractPageName + " Stamp Text", "同意", UiLayout.BottomLeft, new Vector2(70f, 170f), new Vector2(190f, 190f), 54f, Colour.White);
        var done = paper.AddButton(DoneButtonName, UiLayout.BottomRight, new Vector2(-60f, 60f), new Vector2(320f, 130f),
            ButtonStyle.Accept with { FontSize = 48f }, Icons.Check, "接受", mission.Controller.Ok_Contract_Pressed);
        KeyShortcuts.Accept(done);
        // Button and page are hidden separately, so showing the page does not bring up the button;
        // the director gets a reference to each. The controller holds the same page as
        // contract_image.
        done.SceneObject.SetActive(false);
        page.SetActive(false);
        director.contractPage = page;
        director.done_Button = done.SceneObject;
        mission.Controller.contract_image = page;
    }
}
