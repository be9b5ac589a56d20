using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Omnir.Lua;

/// <summary>Closes the binding's own generic classes over types that are known only at run time.</summary>
internal static class ClosedGenerics
{
    /// <summary>What is sought on a class closed here: its constructors, its methods and its fields.</summary>
    internal const DynamicallyAccessedMemberTypes Kept = DynamicallyAccessedMemberTypes.PublicConstructors
        | DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.PublicMethods;

    private const string SharedOrNamed = "The definitions are the binding's converters and the generated wrappers, in "
        + "assemblies kept whole, and the annotations keep what is sought on them. Their type parameters ask at most "
        + "for a parameterless constructor, which a struct always has, as has a class argument that code the compiler "
        + "saw already made a wrapped object of. Over classes, one instantiation's code serves them all; over a struct, a "
        + "natively compiled app has the class only where its compiler saw it made, as the binding and its generated "
        + "catalogue make them over every exported struct and number, and any other is refused with an error that "
        + "names it.";

    /// <summary>The generic class closed over the arguments.</summary>
    /// <exception cref="NotSupportedException">Compiled natively, the app has no such class over a struct.</exception>
    [UnconditionalSuppressMessage("AotAnalysis", "IL3050", Justification = SharedOrNamed)]
    [UnconditionalSuppressMessage("Trimming", "IL2055", Justification = SharedOrNamed)]
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification = SharedOrNamed)]
    [return: DynamicallyAccessedMembers(Kept)]
    public static Type Close([DynamicallyAccessedMembers(Kept)] Type definition, params Type[] arguments)
    {
        try
        {
            return definition.MakeGenericType(arguments);
        }
        catch (NotSupportedException missing) when (!RuntimeFeature.IsDynamicCodeSupported)
        {
            throw Refusal(definition, arguments, missing);
        }
    }

    /// <summary>An instance of the class closed over the arguments, made by its parameterless constructor.</summary>
    /// <exception cref="NotSupportedException">Compiled natively, the app has no such class over a struct.</exception>
    public static object New([DynamicallyAccessedMembers(Kept)] Type definition, params Type[] arguments)
    {
        var closed = Close(definition, arguments);
        try
        {
            return Activator.CreateInstance(closed)!;
        }
        catch (NotSupportedException missing) when (!RuntimeFeature.IsDynamicCodeSupported)
        {
            throw Refusal(definition, arguments, missing);
        }
    }

    private static NotSupportedException Refusal(Type definition, Type[] arguments, Exception missing) => new(
        $"{definition.Name.Split('`')[0]} of {string.Join(", ", arguments.Select(LuaExports.NameOf))} is not in this "
            + "natively compiled app, which has those only over classes and the exported structs and numbers.",
        missing);
}
