/*
 * Finds one font inside an assembly that is itself embedded as a resource, and reads that assembly
 * as data without loading it. ReadArchive takes the archive's bytes out through the metadata,
 * FindFont looks up the path in the archive's index, and Skia gets a copy of that slice. This runs
 * once, when the class is initialised, so a failure surfaces at its first use.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Crumbfall.Content;

/// <summary>The game's one typeface, read out of the font package, which is embedded as plain bytes.</summary>
public static class Typefaces
{
    private const string FontPath = "/Assets/Inter-Bold.ttf";
    private const int IndexVersion = 2;

    /// <summary>Inter Bold.</summary>
    public static SKTypeface Inter { get; } = SKTypeface.FromData(SKData.CreateCopy(FindFont(ReadArchive())));

    /// <summary>The package keeps all its fonts in the one resource of its assembly.</summary>
    private static byte[] ReadArchive()
    {
        using var assembly = new PEReader(typeof(Typefaces).Assembly.GetManifestResourceStream("inter.pack")!);
        var metadata = assembly.GetMetadataReader();
        var resource = metadata
            .ManifestResources.Select(metadata.GetManifestResource)
            .Single(entry => metadata.GetString(entry.Name) == "!AvaloniaResources");
        int resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        // The entry's offset counts from the resources directory, and a four-byte length stands
        // before the data.
        var blob = assembly.GetSectionData(resources + (int)resource.Offset).GetReader();
        return blob.ReadBytes(blob.ReadInt32());
    }

    private static ReadOnlySpan<byte> FindFont(byte[] archive)
    {
        using var index = new BinaryReader(new MemoryStream(archive));
        // The length read here leaves out its own four bytes, and file offsets count from the
        // index's end: after an index of 100 bytes, files start at 104.
        int filesStart = sizeof(int) + index.ReadInt32();
        if (index.ReadInt32() != IndexVersion)
            throw new InvalidDataException("The font package has an index of an unknown version.");

        for (int left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path == FontPath)
                return archive.AsSpan(filesStart + offset, size);
        }
        throw new InvalidDataException($"The font package has no {FontPath}.");
    }
}
