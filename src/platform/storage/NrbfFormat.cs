using System.Formats.Nrbf;
using System.Reflection;

namespace Ostrana.Platform;

/// <summary>
/// MS-NRBF streams of one flat record whose public fields are int, float, bool, int[] or string[]. Reading builds no
/// type that the stream names and takes any library name.
/// </summary>
public sealed class NrbfFormat<T>(string className, string libraryName) where T : class, new()
{
    /// <summary>A run of nulls takes five bytes however long it claims to be, so the file's size is no limit.</summary>
    private const int LongestList = 4096;

    private static readonly FieldInfo[] Fields = [.. typeof(T).GetFields().OrderBy(member => member.MetadataToken)];

    public byte[] Write(T record)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).Write(record, Fields, className, libraryName);
        return stream.ToArray();
    }

    /// <summary>Members that the stream lacks stay empty.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a record.</exception>
    public T Read(byte[] bytes)
    {
        try
        {
            var stored = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
            if (stored.TypeName.Name != className) throw new InvalidDataException("It holds another kind of record.");
            var record = new T();
            foreach (var field in Fields.Where(field => stored.HasMember(field.Name)))
            {
                field.SetValue(record, ValueOf(stored.GetRawValue(field.Name), field));
            }

            return record;
        }
        catch (Exception problem) when (problem is not InvalidDataException)
        {
            // The decoder answers bad bytes with many kinds of exception, and they all mean the same here.
            throw new InvalidDataException(problem.Message, problem);
        }
    }

    private static object? ValueOf(object? stored, FieldInfo field)
    {
        var value = stored switch
        {
            SZArrayRecord<int> { Length: <= LongestList } numbers => numbers.GetArray(),
            SZArrayRecord<string> { Length: <= LongestList } texts => texts.GetArray(),
            _ => stored,
        };
        var fits = value is null ? field.FieldType.IsArray : value.GetType() == field.FieldType;
        return fits ? value : throw new InvalidDataException($"Its member {field.Name} is not what it should be.");
    }
}
