using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of the window's graphics settings.</summary>
public static class GraphicsSettingTexts
{
    public static void Register(TextCatalogue catalogue)
    {
        catalogue.Add("抗锯齿（重启游戏后生效）", "Anti-aliasing (takes effect after a restart)");
        catalogue.Add("3D 画面分辨率", "3D view resolution");
        catalogue.Add("自动", "Automatic");
    }
}
