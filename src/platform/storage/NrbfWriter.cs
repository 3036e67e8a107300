using System.Formats.Nrbf;
using System.Reflection;

namespace Ostrana.Platform;

/// <summary>Writes one flat record, with the very bytes and object ids that .NET's binary formatter gives it.</summary>
internal sealed class NrbfWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly List<Array> arrays = [];
    private int nextId = LibraryId + 1;
    private object? lastSeen;

    private enum MemberKind : byte
    {
        Primitive = 0,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    private enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
    }

    public void Write(object record, FieldInfo[] fields, string className, string libraryName)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(libraryName);

        WriteMemberTable(fields, className);
        foreach (var field in fields) WriteMember(field.GetValue(record));
        foreach (var array in arrays)
        {
            if (array is int[] numbers) WriteNumbers(numbers);
            else WriteTexts((string?[])array);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private static MemberKind KindOf(Type type) =>
        type == typeof(string[]) ? MemberKind.StringArray : type.IsArray ? MemberKind.PrimitiveArray : MemberKind.Primitive;

    private static Primitive PrimitiveOf(Type type) =>
        type == typeof(int) || type == typeof(int[]) ? Primitive.Int32
        : type == typeof(float) ? Primitive.Single
        : type == typeof(bool) ? Primitive.Boolean
        : throw new NotSupportedException($"A record cannot hold a {type}.");

    private void WriteMemberTable(FieldInfo[] fields, string className)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        output.Write(className);
        output.Write(fields.Length);
        foreach (var field in fields) output.Write(field.Name);
        foreach (var field in fields) output.Write((byte)KindOf(field.FieldType));
        foreach (var field in fields.Where(field => KindOf(field.FieldType) != MemberKind.StringArray))
        {
            output.Write((byte)PrimitiveOf(field.FieldType));
        }

        output.Write(LibraryId);
    }

    private void WriteMember(object? value)
    {
        switch (value)
        {
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case Array array:
                if (Identify(array)) arrays.Add(array);
                Begin(SerializationRecordType.MemberReference, ids[array]);
                break;
            default:
                Begin(SerializationRecordType.ObjectNull);
                break;
        }
    }

    private void WriteNumbers(int[] numbers)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, ids[numbers], numbers.Length);
        output.Write((byte)Primitive.Int32);
        foreach (var number in numbers) output.Write(number);
    }

    private void WriteTexts(string?[] texts)
    {
        Begin(SerializationRecordType.ArraySingleString, ids[texts], texts.Length);
        var nulls = 0;
        foreach (var text in texts)
        {
            if (text is null)
            {
                nulls++;
                continue;
            }

            WriteNulls(nulls);
            nulls = 0;
            var isNew = Identify(text);
            Begin(isNew ? SerializationRecordType.BinaryObjectString : SerializationRecordType.MemberReference, ids[text]);
            if (isNew) output.Write(text);
        }

        WriteNulls(nulls);
    }

    private void WriteNulls(int count)
    {
        switch (count)
        {
            case 1:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case > 1 and <= byte.MaxValue:
                Begin(SerializationRecordType.ObjectNullMultiple256);
                output.Write((byte)count);
                break;
            case > byte.MaxValue:
                Begin(SerializationRecordType.ObjectNullMultiple, count);
                break;
        }
    }

    /// <summary>Whether the object is new. Meeting a known one uses up an id too, unless it was also the last one met.</summary>
    private bool Identify(object value)
    {
        if (ReferenceEquals(value, lastSeen)) return false;
        lastSeen = value;
        return ids.TryAdd(value, nextId++);
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (var number in numbers) output.Write(number);
    }
}
