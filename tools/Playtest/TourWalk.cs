using LanternRun.Desktop;
using SkiaSharp;

namespace LanternRun.Playtest;

/// <summary>Goes through the tour's stops one frame at a time, resizing the window and saving a picture at each size.</summary>
internal sealed class TourWalk(string folder)
{
    /// <summary>The game's area may be a pixel narrower than the window, where the screen's shape does not divide evenly.</summary>
    private const int RoundingPixels = 1;

    private int _stop;
    private int _size;
    private bool _isReached;
    private long _pictureFrame;

    public bool IsDone => _stop >= Tour.Stops.Count;

    /// <summary>Call after each frame is drawn; false once every picture is saved.</summary>
    public bool Step(DesktopWindow window, long frame)
    {
        if (IsDone)
            return false;
        var stop = Tour.Stops[_stop];
        if (!_isReached)
        {
            stop.Reach();
            _isReached = true;
            GoToSize(window, frame, stop);
            return true;
        }

        if (frame < _pictureFrame)
            return true;
        var size = Tour.Sizes[_size];
        string path = Path.Combine(folder, stop.PictureName(size));
        window.SaveFrame(path);
        Check(path, size);
        Console.WriteLine($"Saved {stop.Name} at {size.Width}x{size.Height} to {path}.");
        if (++_size < Tour.Sizes.Length)
        {
            GoToSize(window, frame, stop);
            return true;
        }

        (_stop, _size, _isReached) = (_stop + 1, 0, false);
        return !IsDone;
    }

    private void GoToSize(DesktopWindow window, long frame, TourStop stop)
    {
        var size = Tour.Sizes[_size];
        window.Resize(size.Width, size.Height);
        _pictureFrame = frame + stop.SettleFrames;
    }

    /// <summary>A window that the screen cannot hold comes out smaller, and its picture would look crisp for the wrong reason.</summary>
    private static void Check(string path, WindowSize size)
    {
        using var picture = SKBitmap.Decode(path);
        bool fits = Math.Abs(picture.Width - size.Width) <= RoundingPixels && Math.Abs(picture.Height - size.Height) <= RoundingPixels;
        if (!fits)
            throw new InvalidOperationException($"The window should be {size.Width}x{size.Height}, but its picture is {picture.Width}x{picture.Height}: is the screen large enough?");
    }
}
