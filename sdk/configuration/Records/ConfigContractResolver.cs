using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Tarvo.Sdk.Configuration;

/// <summary>Applies the record rules to the JSON library's view of a type.</summary>
public sealed class ConfigContractResolver : DefaultContractResolver
{
    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        try
        {
            return
            [
                .. PropertyScanner
                    .GetMemberInfos(objectType)
                    .Where(member =>
                        !member.IsDefined(typeof(StoredByReferenceAttribute)) && HasSupportedType(member, objectType)
                    ),
            ];
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return [];
        }
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        try
        {
            if (property.Ignored || member.GetCustomAttributes().Any(IsJsonAttribute))
                return property;
            // A map or set that added to the constructor's entries could never lose one of them.
            if (property.PropertyType is { } type && type.GetInterfaces().Append(type).Any(IsMapOrSet))
                property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            property.Readable = property.Writable = true;
            // A patch may set any member to null. One declared never to be null keeps what it holds instead,
            // so that no reader meets a null where the type promised it would not.
            if (IsNeverNull(member))
                property.NullValueHandling = NullValueHandling.Ignore;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return property;
    }

    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (objectType.IsAssignableTo(typeof(ISerializationHooks)))
        {
            contract.OnSerializingCallbacks.Add((value, _) => ((ISerializationHooks)value).BeforeWrite());
            contract.OnDeserializedCallbacks.Add((value, _) => ((ISerializationHooks)value).AfterRead());
        }
        return contract;
    }

    // Records are read a handful of times a run, which is too few to repay compiling an accessor for each member.
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
        new ReflectionValueProvider(member);

    private static bool HasSupportedType(MemberInfo member, Type owner)
    {
        if (PropertyScanner.TypeOf(member) is { } type)
            return SerializationExtensions.IsTypeSupported(type);
        Log.Error($"Member {member.Name} in type {owner.Name} has no type. This is unexpected and may cause issues.");
        return false;
    }

    private static bool IsNeverNull(MemberInfo member)
    {
        var nullability = new NullabilityInfoContext();
        var info = member switch
        {
            PropertyInfo property => nullability.Create(property),
            FieldInfo field => nullability.Create(field),
            _ => null,
        };
        return info is { WriteState: NullabilityState.NotNull, Type.IsValueType: false };
    }

    private static bool IsJsonAttribute(Attribute attribute) =>
        attribute.GetType().Assembly == typeof(JsonConvert).Assembly;

    private static bool IsMapOrSet(Type type) =>
        type.IsGenericType
        && (
            type.GetGenericTypeDefinition() == typeof(IDictionary<,>)
            || type.GetGenericTypeDefinition() == typeof(ISet<>)
        );
}
