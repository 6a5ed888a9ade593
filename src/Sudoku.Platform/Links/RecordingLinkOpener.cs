namespace Sudoku.Platform.Links;

/// <summary>The opener of a game without a desktop: it only remembers what it was asked for.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<Uri> opened = [];

    public IReadOnlyList<Uri> Opened => opened;

    public bool Open(Uri address)
    {
        opened.Add(address);
        return true;
    }
}
