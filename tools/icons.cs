#:project ../src/Engine/Engine.csproj
// Renders the game's icon, assets/sprites/icon.svg, into the files that Windows and macOS read an icon from: one picture
// for each size that the system shows, drawn at that size so that no system scales a large one down. Run it with
// 'dotnet run tools/icons.cs' after changing the art, and commit what it writes to src/Desktop/Icons.
using System.Buffers.Binary;
using SkiaSharp;
using Splinter.Engine.Ui;

var root = Path.GetFullPath(Path.Combine(AppContext.GetData("EntryPointFileDirectoryPath") as string ?? ".", ".."));
using var host = new Host(new HostOptions { AssetFolder = Path.Combine(root, "assets") });
var icon = Sprite.Load("icon");
var folder = Path.Combine(root, "src", "Desktop", "Icons");

// Windows takes PNG pictures in an icon file from Vista on; Explorer picks among 16 to 256 pixels by the scale of the screen.
int[] windowsSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];
var pictures = windowsSizes.Select(size => Png(size, 0)).ToList();
using (var ico = new BinaryWriter(File.Create(Path.Combine(folder, "Splinter.ico"))))
{
    ico.Write((ushort)0);
    ico.Write((ushort)1);
    ico.Write((ushort)pictures.Count);
    var offset = 6 + (16 * pictures.Count);
    for (var i = 0; i < pictures.Count; i++)
    {
        // A side of 256 is written as 0.
        ico.Write((byte)(windowsSizes[i] % 256));
        ico.Write((byte)(windowsSizes[i] % 256));
        ico.Write((ushort)0);
        ico.Write((ushort)1);
        ico.Write((ushort)32);
        ico.Write(pictures[i].Length);
        ico.Write(offset);
        offset += pictures[i].Length;
    }

    pictures.ForEach(ico.Write);
}

// The Finder and the Dock read these types, each a PNG of the given side: the second of each pair is for a Retina screen.
(string Type, int Size)[] appleTypes =
[
    ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("ic07", 128), ("ic13", 256), ("ic08", 256), ("ic14", 512),
    ("ic09", 512), ("ic10", 1024),
];
// The system's own icons leave a margin of a tenth on each side around their shape, and so does this one beside them.
var entries = appleTypes.Select(entry => (entry.Type, Picture: Png(entry.Size, 0.1f))).ToList();
using (var icns = File.Create(Path.Combine(folder, "Splinter.icns")))
{
    // Big-endian lengths that count their own eight bytes.
    WriteHeader(icns, "icns", 8 + entries.Sum(entry => 8 + entry.Picture.Length));
    foreach (var (type, picture) in entries)
    {
        WriteHeader(icns, type, 8 + picture.Length);
        icns.Write(picture);
    }
}

Console.WriteLine($"Wrote Splinter.ico and Splinter.icns to {folder}");

// margin: the share of the side left empty on each side.
byte[] Png(int size, float margin)
{
    using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
    using (var canvas = new SKCanvas(bitmap))
    {
        canvas.Clear();
        canvas.Translate(size * margin, size * margin);
        canvas.Scale(size * (1 - (2 * margin)) / icon.Width, size * (1 - (2 * margin)) / icon.Height);
        icon.Paint(canvas);
    }

    using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
    return png.ToArray();
}

static void WriteHeader(Stream stream, string type, int length)
{
    stream.Write(System.Text.Encoding.ASCII.GetBytes(type));
    Span<byte> bytes = stackalloc byte[4];
    BinaryPrimitives.WriteInt32BigEndian(bytes, length);
    stream.Write(bytes);
}
