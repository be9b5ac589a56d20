/*
 * Checks the reflection helpers on a small private class family: Animal holds private members, Pet
 * is abstract, and Parrot and Cat derive from it. One group covers access by name, where the plain
 * extension calls and the Reflection() wrapper differ in how far they look. The other covers
 * searches for subtypes, including an assembly that fails to list its types.
 */
using System.Reflection;
using Lumora.App.Util;
using Lumora.Testing;

namespace Lumora.Tests.Foundation;

using Lumora.App.Extensions;

public sealed class ReflectionTests
{
    [Fact]
    public void Only_the_walking_lookups_see_private_members_of_a_base_type()
    {
        var cat = AccessExtensions.InvokeConstructor<Cat>(typeof(Cat));

        // The field is private and readonly, yet it is set. Writing a missing field passes
        // quietly, and reading a missing property gives the type's default.
        cat.SetFieldValue("lives", 8);
        cat.SetFieldValue("missing", 1);

        Assert.Equal((8, 0f), (cat.GetFieldValue<int>("lives"), cat.GetPropertyValue<float>("Missing")));
        // The runtime does not report a base type's private members on a derived type. These two
        // calls therefore find nothing, while GetMethod and Reflection() walk up to Animal.
        Assert.Null(cat.GetFieldValue("legs"));
        Assert.Null(cat.Invoke("Legs"));
        Assert.Equal(4, cat.GetMethod("Legs")!.Invoke(cat, null));
        Assert.Equal(4, cat.Reflection().GetFieldValue<int>("legs"));
        Assert.Throws<NullReferenceException>(() => cat.Reflection().GetFieldValue("missing", true));
    }

    [Fact]
    public void Overloads_are_told_apart_by_argument_types_and_are_an_error_by_name_alone()
    {
        using var log = new LogRecorder();
        var cat = new Cat();

        Assert.Equal("int", cat.Reflection().Invoke<string>("Eat", 1));
        Assert.Equal("text", cat.Reflection().Invoke<string>("Eat", ""));
        // A null argument carries no type, yet the single Species method is still matched, and it
        // is static, so the type itself serves as the target.
        Assert.Equal("cat", typeof(Cat).Reflection().Invoke<string>("Species", [null]));
        // Looking up by name alone meets both Eat overloads. Invoke lets the exception out,
        // whereas GetMethod returns null.
        Assert.Throws<AmbiguousMatchException>(() => cat.Invoke("Eat", 1));
        Assert.Null(cat.GetMethod("Eat"));
        Assert.Equal(2, log.Errors.Count);
    }

    [Fact]
    public void The_subclass_search_leaves_out_what_it_cannot_make()
    {
        using var log = new LogRecorder();

        // The search by type counts Pet, Parrot and Cat. The next one creates instances, and only
        // Cat can be made: Pet is abstract and Parrot needs an argument.
        Assert.Equal(3, ReflectionUtil.FindSubTypesInAllAssemblies<Animal>().Count);
        Assert.IsType<Cat>(Assert.Single(ReflectionUtil.FindSubClassesInTypeAssembly<Animal>()));
        Assert.Single(log.Errors);
        Assert.Equal(typeof(Cat), ReflectionUtil.FindType("Lumora.Tests", typeof(Cat).FullName!));
        Assert.Null(ReflectionUtil.SearchType("System.String", ReflectionUtil.CommonAsmExceptions));
    }

    [Fact]
    public void An_assembly_whose_types_cannot_be_listed_is_logged_once_and_skipped_from_then_on()
    {
        using var log = new LogRecorder();
        var broken = new UnreadableAssembly();
        // The broken assembly stands first, so the search has to go on past it to find the three
        // types.
        Assembly[] assemblies = [broken, typeof(Cat).Assembly];

        Assert.Equal(3, ReflectionUtil.FindSubTypesInAssemblies<Animal>(assemblies).Count);
        Assert.Equal(3, ReflectionUtil.FindSubTypesInAssemblies<Animal>(assemblies).Count);
        Assert.Empty(ReflectionUtil.GetTypes(broken));
        // Three calls asked for its types but only one reached GetTypes, so the failure is
        // remembered and logged once.
        Assert.Equal(1, broken.Listings);
        Assert.Single(log.Errors);
    }

    private abstract class Animal
    {
        private readonly int legs = 4;

        private int Legs() => legs;
    }

    private abstract class Pet : Animal;

    private sealed class Parrot(string word) : Pet
    {
        public override string ToString() => word;
    }

    private sealed class Cat : Pet
    {
        private readonly int lives = 9;

        public override string ToString() => $"{lives} lives";

        private static string Species(string? language) => "cat";

        private string Eat(int grams) => "int";

        private string Eat(string food) => "text";
    }

    /// <summary>An assembly one of whose dependencies is missing, so that its types cannot be listed.</summary>
    private sealed class UnreadableAssembly : Assembly
    {
        public int Listings { get; private set; }

        /// <summary>
        /// Assembly's own FullName and GetName throw unless overridden, so both are supplied for
        /// code that identifies or logs the assembly.
        /// </summary>
        public override string FullName => "Unreadable, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

        public override AssemblyName GetName() => new(FullName);

        public override Type[] GetTypes()
        {
            Listings++;
            throw new ReflectionTypeLoadException([], [new FileNotFoundException("A dependency is missing.")]);
        }
    }
}
