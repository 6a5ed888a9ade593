namespace Sudoku.Game.Services.Sharing;

/// <summary>Shares a part of the screen as it looks at the end of this frame, with some nodes hidden or shown for it.</summary>
public abstract class Share_Template : Component
{
    public const string PictureFile = "share.png";

    public static void Share(string subject, string title, string text) => PlatformServices.ShareSheet.Open(subject, title, text);

    /// <param name="area">The node whose rectangle is wanted.</param>
    /// <param name="isWorldPoint">Whether the node is seen through a camera, rather than placed in screen pixels.</param>
    public static ScreenShotCoordinates GetRectScreenShotCoordinates(Node area, bool isWorldPoint)
    {
        // Corners are rounded first, or a stray ten-thousandth would add a row of pixels.
        var rect = isWorldPoint ? area.ScreenRect : area.WorldRect;
        return new(rect, (int)MathF.Ceiling(MathF.Round(rect.Width, 2)), (int)MathF.Ceiling(MathF.Round(rect.Height, 2)));
    }

    /// <summary>Shares a rectangle of pixels, from the bottom left. A size that makes no sense is the screen's.</summary>
    public void ShareScreenshot(
        IReadOnlyList<Node>? hide, IReadOnlyList<Node>? show, string subject, string title, string text,
        int width = -1, int height = -1, int x = 0, int y = 0)
    {
        Rect pixels = new(
            x < 0 || x > Screen.Width ? 0 : x,
            y < 0 || y > Screen.Height ? 0 : y,
            width <= 0 || width > Screen.Width ? Screen.Width : width,
            height <= 0 || height > Screen.Height ? Screen.Height : height);
        Capture(hide ?? [], show ?? [], pixels, file => PlatformServices.ShareSheet.Open(subject, title, text, file));
    }

    /// <summary>Shares the rectangle of a node.</summary>
    public void ShareScreenshot(
        IReadOnlyList<Node>? hide, IReadOnlyList<Node>? show, string subject, string title, string text,
        Node area, bool isWorldPoint)
    {
        var (rect, width, height) = GetRectScreenShotCoordinates(area, isWorldPoint);
        Rect pixels = new(rect.X, rect.Y, width, height);
        Capture(hide ?? [], show ?? [], pixels, file => PlatformServices.ShareSheet.Open(subject, title, text, file));
    }

    protected static IEnumerable<Wait> _afterEndOfFrame(Action action) => Steps.After(Wait.EndOfFrame, action);

    private void Capture(IReadOnlyList<Node> hide, IReadOnlyList<Node> show, Rect pixels, Action<string?> share)
    {
        Pose(forPicture: true);
        Run(_afterEndOfFrame(() =>
        {
            // The toast of an earlier share names the player's own folder, which is nobody else's business.
            PlatformServices.Device.DismissToast();
            string? file = Save(pixels);
            Pose(forPicture: false);
            share(file);
        }));

        void Pose(bool forPicture)
        {
            foreach (var node in hide.Concat(show).Where(node => node.Exists()))
            {
                node.Active = show.Contains(node) == forPicture;
            }
        }
    }

    /// <summary>Gives the picture's path; null when it could not be written, and the text has to go alone.</summary>
    private static string? Save(Rect pixels)
    {
        var onScreen = Rect.Between(
            Vector2.Clamp(pixels.Min, Vector2.Zero, Screen.Size), Vector2.Clamp(pixels.Max, Vector2.Zero, Screen.Size));
        try
        {
            App.Storage.Write(PictureFile, Screen.CapturePng(onScreen));
            return App.Storage.PathOf(PictureFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Trace.LogError($"Share: the picture could not be written: {error.Message}");
            return null;
        }
    }

    /// <summary>A rectangle in screen pixels, and the size of its picture.</summary>
    public readonly record struct ScreenShotCoordinates(Rect rect, int textureWidth, int textureHeight);
}
