using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of the graphics settings: anti-aliasing and the 3D view's resolution.</summary>
public static class GraphicsSettingTexts
{
    public static void Register(TextCatalogue catalogue) => catalogue
        .Add("重启游戏后生效", "Takes effect after a restart")
        .Add("自动分辨率", "Auto resolution")
        .Add("自动", "Auto");
}
