using System.CommandLine;
using SkiaSharp;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Sudoku.Tools.Pictures;

/// <summary>
/// Compiles each SVG document of the art into the Skia picture beside it, which is what the game reads and draws. A picture
/// whose document is gone goes too.
/// </summary>
internal static class ArtCommand
{
    public const string DefaultFolder = "content/art";

    public static Command Create() => FolderCommand.Create(
        "art", "Compiles the art into the pictures that the game draws.",
        "The art's folder, whose SVG documents get a picture each.", DefaultFolder, Write);

    /// <summary>The path of the picture compiled from a document.</summary>
    public static string PictureOf(string document) => Path.ChangeExtension(document, Sprite.Extension);

    /// <summary>The picture of an SVG document, as the game reads it.</summary>
    public static byte[] Compile(string document)
    {
        using var svg = SKSvg.CreateFromSvg(document);
        var drawing = svg.Model ?? throw new InvalidDataException("The document draws nothing.");
        using SKPicture picture = Record(new SkiaModel(new SKSvgSettings()), drawing);
        using SKData data = picture.Serialize();
        return data.ToArray();
    }

    /// <summary>
    /// Records the reader's drawing as the reader itself does, but for its paths. A picture's file keeps a circle or a round
    /// rectangle as that shape, and the shape is read back from another point of its outline, which moves pixels along its
    /// edge; written out as their curves, the paths draw the same from the file as from the document.
    /// </summary>
    private static SKPicture Record(SkiaModel model, Shim.SKPicture drawing)
    {
        using SKPictureRecorder recorder = new();
        var canvas = recorder.BeginRecording(model.ToSKRect(drawing.CullRect));
        foreach (var command in drawing.Commands ?? [])
        {
            switch (command)
            {
                case Shim.DrawPathCanvasCommand { Path: { } path, Paint: { } paint } when model.ToSKPath(path) is { } shape:
                    using (var curves = Curves(shape))
                    using (var skPaint = model.ToSKPaint(paint))
                    {
                        canvas.DrawPath(curves, skPaint);
                    }

                    break;
                case Shim.ClipPathCanvasCommand { ClipPath: { } clip } clipping when model.ToSKPath(clip) is { } shape:
                    using (var curves = Curves(shape))
                    {
                        canvas.ClipPath(curves, model.ToSKClipOperation(clipping.Operation), clipping.Antialias);
                    }

                    break;
                case Shim.DrawPictureCanvasCommand { Picture: { } inner }:
                    using (var recorded = Record(model, inner))
                    {
                        canvas.DrawPicture(recorded);
                    }

                    break;
                default:
                    model.Draw(command, canvas, false);
                    break;
            }
        }

        return recorder.EndRecording();
    }

    /// <summary>The same outline as a path of lines and curves alone, which is no longer known as a shape.</summary>
    private static SKPath Curves(SKPath shape)
    {
        using (shape)
        {
            using SKPathBuilder curves = new() { FillType = shape.FillType };
            using var verbs = shape.CreateRawIterator();
            var points = new SKPoint[4];
            for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
            {
                switch (verb)
                {
                    case SKPathVerb.Move: curves.MoveTo(points[0]); break;
                    case SKPathVerb.Line: curves.LineTo(points[1]); break;
                    case SKPathVerb.Quad: curves.QuadTo(points[1], points[2]); break;
                    case SKPathVerb.Conic: curves.ConicTo(points[1], points[2], verbs.ConicWeight()); break;
                    case SKPathVerb.Cubic: curves.CubicTo(points[1], points[2], points[3]); break;
                    case SKPathVerb.Close: curves.Close(); break;
                }
            }

            return curves.Detach();
        }
    }

    private static void Write(DirectoryInfo folder)
    {
        var documents = folder.GetFiles("*.svg", SearchOption.AllDirectories);
        int changed = 0;
        foreach (var document in documents)
        {
            byte[] picture = Compile(File.ReadAllText(document.FullName));
            string path = PictureOf(document.FullName);
            if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(picture))
            {
                File.WriteAllBytes(path, picture);
                changed++;
            }
        }

        var orphans = folder.GetFiles($"*{Sprite.Extension}", SearchOption.AllDirectories)
            .Where(picture => !File.Exists(Path.ChangeExtension(picture.FullName, ".svg"))).ToList();
        orphans.ForEach(orphan => orphan.Delete());
        Console.WriteLine($"Compiled {documents.Length} pictures in {folder}: {changed} written, {orphans.Count} removed.");
    }
}
