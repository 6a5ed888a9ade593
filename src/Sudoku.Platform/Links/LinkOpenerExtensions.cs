namespace Sudoku.Platform.Links;

/// <summary>The gate between texts and the system's opener, which would as gladly start a file or a program.</summary>
public static class LinkOpenerExtensions
{
    /// <summary>Opens a link only if it is an http or https address, and answers whether it was opened.</summary>
    public static bool OpenWeb(this ILinkOpener opener, string? link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is ("http" or "https") && opener.Open(address);
}
