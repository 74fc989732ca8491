/*
 * Encodes a snapshot as signature, header, one compressed data chunk and end mark, built in memory
 * before Save writes them out. WriteChunk frames each chunk with its length and a checksum, using
 * a table computed once. Pixels take three bytes each, without alpha.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Emberwing.Platform.Graphics.Drawing;

namespace Emberwing.Platform.Graphics;

/// <summary>Writes pictures as PNG files.</summary>
public static class Png
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(value => CrcOfByte((uint)value))];

    /// <summary>Creates the file's folder if it is missing.</summary>
    public static void Save(Snapshot picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Encode(picture));
    }

    public static byte[] Encode(Snapshot picture)
    {
        const byte BitsPerChannel = 8, TrueColor = 2;
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        byte[] size = [.. BigEndian(picture.Width), .. BigEndian(picture.Height)];
        WriteChunk(file, [.. "IHDR"u8, .. size, BitsPerChannel, TrueColor, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. CompressedRows(picture)]);
        WriteChunk(file, "IEND"u8);
        return file.ToArray();
    }

    private static byte[] CompressedRows(Snapshot picture)
    {
        const byte Unfiltered = 0;
        int stride = picture.Width * 3;
        using var compressed = new MemoryStream();
        // Disposing the zlib stream writes out its last block and checksum, so this scope must
        // close before the bytes are read.
        using (var rows = new ZLibStream(compressed, CompressionLevel.Optimal))
        {
            for (int y = 0; y < picture.Height; y++)
            {
                // Each row starts with its filter byte, so a row 2 pixels wide takes 7 bytes
                // before compression.
                rows.WriteByte(Unfiltered);
                rows.Write(picture.Rgb, y * stride, stride);
            }
        }

        return compressed.ToArray();
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in typeAndData)
            crc = CrcTable[(byte)(crc ^ value)] ^ crc >> 8;

        // The length leaves out the 4 type bytes, which the checksum does cover; IEND therefore
        // has length 0.
        file.Write(BigEndian(typeAndData.Length - 4));
        file.Write(typeAndData);
        file.Write(BigEndian((int)~crc));
    }

    private static uint CrcOfByte(uint value)
    {
        // Eight shifts, one per bit, fold the polynomial in whenever the bit shifted out is 1.
        for (int bit = 0; bit < 8; bit++)
            value = (value & 1) * 0xEDB88320 ^ value >> 1;
        return value;
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
