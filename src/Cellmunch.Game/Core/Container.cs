using System.Reflection;

namespace Cellmunch.Game.Core;

/// <summary>Holds one instance per manager type and hands them to <see cref="InjectAttribute"/> fields.</summary>
internal sealed class Container
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, object> instances = [];

    // Pooled world objects are injected at every spawn; reflecting once per type keeps that free of allocations.
    private readonly Dictionary<Type, FieldInfo[]> injectedFields = [];

    public void Bind<T>(T instance) where T : class => instances[typeof(T)] = instance;

    public T Resolve<T>() where T : class =>
        (T?)instances.GetValueOrDefault(typeof(T)) ?? throw new InvalidOperationException($"No {typeof(T).Name} is bound");

    public void Inject(object target)
    {
        var type = target.GetType();
        if (!injectedFields.TryGetValue(type, out var fields))
            injectedFields[type] = fields = [.. FindInjectedFields(type)];

        foreach (var field in fields)
        {
            if (!instances.TryGetValue(field.FieldType, out var instance))
                throw new InvalidOperationException($"No {field.FieldType.Name} is bound for {type.Name}.{field.Name}");
            field.SetValue(target, instance);
        }
    }

    private static IEnumerable<FieldInfo> FindInjectedFields(Type? type) => type is null
        ? []
        : type.GetFields(OwnFields).Where(field => field.IsDefined(typeof(InjectAttribute)))
            .Concat(FindInjectedFields(type.BaseType));
}
