using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Game.Progress;

namespace Sitework.Content.Scenes.Launch;

/// <summary>
/// A picture-by-picture loading screen: the yard, then the title, then the caption with a
/// truck, each picture added over the last. <see cref="LoadingImagesScript"/> reveals them and
/// opens the scene at build position 2 (the menu).
/// </summary>
public static class LoadingPicturesScene
{
    public const string Name = "LoadingImages";
    public const string ContainerName = "Loading Screen";

    public static void Build(Scene scene)
    {
        SceneServices.Add(scene);
        SceneServices.AddPlainCamera(scene, UiPalette.Slate);
        var canvas = UiPanels.Canvas(scene, "Canvas");
        var pictures = canvas.Stretch(ContainerName).Hidden();

        pictures.Stretch("Loading Picture Yard").Hidden().Picture(MenuPictures.WorldFull(1), blocksPointers: true);
        UiLogo.Add(pictures, "Loading Picture Logo", UiLayout.Top, new Vector2(0f, -120f), 900f).Hidden();
        var caption = pictures.Area("Loading Picture Caption", UiLayout.Bottom, new Vector2(0f, 80f), new Vector2(900f, 160f)).Hidden();
        caption.Fill(UiPalette.Slate.WithAlpha(0.9f), 40f, blocksPointers: false);
        caption.Area("Loading Truck", UiLayout.Left, new Vector2(30f, 0f), new Vector2(240f, 120f))
            .Picture(MenuPictures.MachineSilhouette(MachineKind.DumpTruck), UiPalette.Yellow);
        caption.Stretch("Loading Caption Text", new Vector4(280f, 0f, 30f, 0f)).Label(LoadSceneScreen.Caption, 60f, Colour.White);

        scene.Create("Loading Pictures").AddComponent<LoadingImagesScript>().loadingScreenObject = pictures;
    }
}
