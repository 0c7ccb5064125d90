using System.Formats.Nrbf;

namespace Quorvane;

/// <summary>Turns the save records into MS-NRBF bytes, laid out as .NET's classic binary formatter does, and back.</summary>
public static class SaveFormatter
{
    public static byte[] Serialize<T>(T root) where T : class => NrbfWriter.Write(new SaveGraphBuilder().Build(root));

    /// <exception cref="InvalidDataException">The bytes hold anything but a <typeparamref name="T"/>.</exception>
    public static T Deserialize<T>(byte[] bytes) where T : class
    {
        try
        {
            return new SaveGraphReader(bytes.Length).Read<T>(NrbfDecoder.Decode(new MemoryStream(bytes)));
        }
        catch (Exception fault) when (fault is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder reports malformed input through many unrelated exception types.
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}
