using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Game.Frontend;

namespace Sitework.Content.Scenes.Launch;

/// <summary>
/// The start notice "health", the first screen of every launch: the publisher's healthy-gaming
/// advice on a calm panel. The notice starts hidden; <see cref="Health"/> shows it on the
/// channels that need it and then opens the loader.
/// </summary>
public static class HealthScene
{
    public const string Name = Health.SceneName;
    public const string NoticeName = "health";

    public const string Heading = "健康游戏忠告";

    public static readonly string[] Advice =
    [
        "抵制不良游戏，拒绝盗版游戏。",
        "注意自我保护，谨防受骗上当。",
        "适度游戏益脑，沉迷游戏伤身。",
        "合理安排时间，享受健康生活。",
    ];

    private static readonly Colour Background = Colour.FromHex(0x14202E);

    public static void Build(Scene scene)
    {
        SceneServices.Add(scene);
        SceneServices.AddPlainCamera(scene, Background);
        var canvas = UiPanels.Canvas(scene, "Canvas");
        canvas.Stretch("Background").Fill(Background);

        var notice = canvas.Stretch(NoticeName).Hidden();
        var panel = notice.Card("Notice Panel", UiLayout.Centre, Vector2.Zero, new Vector2(1180f, 700f), UiPalette.Cream, 36f);
        panel.Band("Notice Stripe", new Vector2(0f, 0.86f), Vector2.One).Fill(UiPalette.Yellow, 36f, blocksPointers: false);
        panel.Icon("Notice Icon", Icons.Shield, UiLayout.Top, new Vector2(-210f, -20f), 60f, UiPalette.Ink);
        panel.Label("Notice Heading", Heading, UiLayout.Top, new Vector2(36f, -14f), new Vector2(420f, 72f), 58f, UiPalette.Ink);
        for (int i = 0; i < Advice.Length; i++)
            panel.Label($"Notice Line {i + 1}", Advice[i], UiLayout.Top, new Vector2(0f, -170f - i * 110f), new Vector2(1000f, 90f), 60f, UiPalette.Ink);

        scene.Create("Start Notice").AddComponent<Health>().health = notice;
    }
}
