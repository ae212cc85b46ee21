using Sitework.Content.Pictures;
using Sitework.Engine.Core;

namespace Sitework.Desktop.App;

/// <summary>
/// Starts painting the menu pictures on a worker once the window's first frame is out: painting
/// beside the window's start-up held the first frame back by half.
/// </summary>
internal sealed class MenuPicturesAhead : EngineSystem
{
    private int _frames;

    protected override void FrameStart()
    {
        if (_frames > 1) return;
        if (++_frames == 2) MenuPictures.DrawAhead();
    }
}
