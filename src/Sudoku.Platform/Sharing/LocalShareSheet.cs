using System.Text.RegularExpressions;
using Sudoku.Platform.Device;

namespace Sudoku.Platform.Sharing;

/// <summary>Sharing on a desktop: the text goes to the clipboard, and a toast says so and where the picture is.</summary>
public sealed class LocalShareSheet(IClipboard clipboard, IDevice device, IWording wording) : IShareSheet
{
    private const int PathLineLength = 36;

    /// <summary>Breaks a path into lines after its separators, since it has no spaces to wrap at.</summary>
    public static string WrapPath(string path)
    {
        List<string> lines = [""];
        foreach (string step in Regex.Split(path, @"(?<=[/\\])"))
        {
            if (lines[^1].Length > 1 && lines[^1].Length + step.Length > PathLineLength)
            {
                lines.Add("");
            }

            lines[^1] += step;
        }

        return string.Join('\n', lines);
    }

    public void Open(string subject, string title, string text, string? file = null)
    {
        List<string> news = clipboard.Copy(text) ? [wording.TextCopied] : [];
        if (file is not null)
        {
            news.AddRange(wording.PictureSaved, WrapPath(file));
        }

        if (news is not [])
        {
            device.ShowToast(string.Join('\n', news));
        }
    }
}
