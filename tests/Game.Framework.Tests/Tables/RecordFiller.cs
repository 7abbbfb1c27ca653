/*
 * Builds test records by reflection for the config round trip. Make creates a record, walks its
 * tagged members through ProtoMembers, and fills lists from ListOf and other members from
 * ScalarOf. ValueOf reads a member whether it is a field or a property, both here and in the test
 * that compares records.
 */
using System.Collections;
using System.Reflection;
using ProtoBuf;

namespace LanternRun.Game.Framework.Tests.Tables;

/// <summary>Makes records whose every field holds a value of its own, told apart by tag, so that a lost or swapped field shows.</summary>
public static class RecordFiller
{
    /// <summary>
    /// Non-public members are included, so tagged private fields are filled and compared too.
    /// </summary>
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The members that the encoder writes, with their tags.</summary>
    public static IEnumerable<(MemberInfo Member, int Tag)> ProtoMembers(Type type) =>
        type.GetMembers(AnyInstance)
            .Where(member => member is FieldInfo or PropertyInfo)
            .Select(member => (member, member.GetCustomAttribute<ProtoMemberAttribute>()?.Tag))
            .Where(pair => pair.Tag is not null)
            .Select(pair => (pair.member, pair.Tag!.Value))
            .OrderBy(pair => pair.Item2);

    public static object? ValueOf(MemberInfo member, object record) =>
        member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record);

    public static IConfigRecord Make(Type type, int id)
    {
        var record = (IConfigRecord)Activator.CreateInstance(type)!;
        foreach (var (member, tag) in ProtoMembers(type))
        {
            var memberType = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;
            // The list must already exist after construction. A null one falls to the scalar
            // branch, where ScalarOf throws for its type.
            if (ValueOf(member, record) is IList list)
            {
                foreach (object item in ListOf(memberType.GenericTypeArguments[0], tag))
                    list.Add(item);
            }
            else
            {
                // Tag 1 takes the row id in place of a generated value, so it must be an int
                // member.
                object value = tag == 1 ? id : ScalarOf(memberType, tag);
                if (member is FieldInfo writable)
                    writable.SetValue(record, value);
                else
                    ((PropertyInfo)member).SetValue(record, value);
            }
        }

        return record;
    }

    /// <summary>
    /// For tag 5 this gives -1005, 9100000005, 5.25 or "字段5". The long lies beyond int range to
    /// expose truncation, and the quarter is exact in binary, so floats can be compared for
    /// equality. An unlisted type throws, so a new kind of field can't go unfilled.
    /// </summary>
    private static object ScalarOf(Type type, int tag) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => -1000 - tag,
        TypeCode.Int64 => 9_100_000_000L + tag,
        TypeCode.Single => tag + 0.25f,
        TypeCode.String => $"字段{tag}",
        _ => throw new NotSupportedException(type.Name),
    };

    /// <summary>
    /// Tag 8 gives [8, -8, int.MaxValue] for ints and [1, -0.5] for floats. The negative, extreme
    /// and empty items check that no element is dropped as a default.
    /// </summary>
    private static IEnumerable<object> ListOf(Type item, int tag) => Type.GetTypeCode(item) switch
    {
        TypeCode.Int32 => [tag, -tag, int.MaxValue],
        TypeCode.Int64 => [1_000_000_000L * tag, -1L],
        TypeCode.Single => [tag / 8f, -0.5f],
        TypeCode.String => [$"包{tag}", ""],
        _ => throw new NotSupportedException(item.Name),
    };
}
