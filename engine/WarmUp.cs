using System.Reflection;
using System.Runtime.CompilerServices;

namespace Honkville.Engine;

/// <summary>Compiles code in the background before it is needed, so that a popup's first opening is as smooth as its second.</summary>
public static class WarmUp
{
    const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The engine, and the assemblies of the given types. Does nothing in a game with no window.</summary>
    public static void Start(params Type[] samples)
    {
        if (Runtime.Current.Options.HasWindow)
            new Thread(() => Compile([typeof(WarmUp), .. samples])) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    static void Compile(Type[] samples)
    {
        var methods =
            from sample in samples
            from type in sample.Assembly.GetTypes()
            where !type.IsAssignableTo(typeof(Delegate))
            from method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything))
            where !method.IsAbstract && !method.ContainsGenericParameters && !type.ContainsGenericParameters
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
