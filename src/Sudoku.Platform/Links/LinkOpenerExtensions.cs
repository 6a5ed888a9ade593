namespace Sudoku.Platform.Links;

/// <summary>The gate between texts and the system's opener, which would as gladly start a file or a program.</summary>
public static class LinkOpenerExtensions
{
    /// <summary>Opens a link only if it is an http or https address, and answers whether it was.</summary>
    public static bool OpenWeb(this ILinkOpener opener, string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return false;
        }

        opener.Open(address);
        return true;
    }
}
