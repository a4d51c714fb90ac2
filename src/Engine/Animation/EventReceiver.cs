/*
 * Walks the target's class hierarchy at construction and binds each marked method to a delegate
 * under its name, which Raise then calls with the event's argument; a name that Knows denies makes
 * Raise throw.
 */
using System.Reflection;

namespace TenBanners.Engine.Animation;

/// <summary>An object's <see cref="AnimationEventAttribute"/> methods, bound once, so raising one costs a look-up.</summary>
public sealed class EventReceiver
{
    const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<string, Action<int>> _handlers = [];

    public EventReceiver(object target)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var method in type.GetMethods(OwnMethods))
            {
                // The walk starts at the most derived type, so TryAdd keeps an override or a
                // same-named method there over the base's.
                if (method.IsDefined(typeof(AnimationEventAttribute))) _handlers.TryAdd(method.Name, Bind(method, target));
            }
        }
    }

    public bool Knows(string name) => _handlers.ContainsKey(name);

    public void Raise(ClipEvent moment) => _handlers[moment.Name](moment.Argument);

    static Action<int> Bind(MethodInfo method, object target)
    {
        if (method.GetParameters().Length > 0) return method.CreateDelegate<Action<int>>(target);

        var handler = method.CreateDelegate<Action>(target);
        return _ => handler();
    }
}
