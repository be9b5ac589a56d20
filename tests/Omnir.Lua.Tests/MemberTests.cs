/*
 * Runs short Lua chunks against the Zoo types and compares the joined results, or the error
 * message, with an expected string. The theories go from member access and overload choice through
 * parameter conversion, struct copying and collections to events and the wording of errors. Run
 * names its chunk game.lua and separates results with blanks, so a case that returns three values
 * expects three words. Globals such as Animal, Dog, Keeper and Point are set before each test by
 * the base class, which also gives each test its own environment.
 */
namespace Omnir.Lua.Tests;

public sealed class MemberTests : ScriptTests
{
    /// <summary>
    /// Enum values arrive in Lua as numbers: Mood is 5 when the argument is omitted, because the
    /// constructor defaults to Hungry, and 0 when 'Calm' is passed by name.
    /// </summary>
    [Theory]
    [InlineData("return Animal().Name, Animal('Rex').Mood, Animal('Rex', 'Calm').Mood", "nameless 5 0")]
    [InlineData("local a = Animal() a.Name = 'Bö' a.Age = 3 return a.Name, a.Age, Animal().Age", "Bö 3 nil")]
    [InlineData("Animal.Visitors = 7 return Animal.Visitors, Animal.Legs, Dog.Legs, Dog.First.Name", "7 4 4 nameless")]
    [InlineData("local a = Animal() a.Skills = Zoo.Skills.Swim | Zoo.Skills.Fly return a.Skills", "3")]
    [InlineData("return Animal()[2], tostring(Animal.Cage()), tostring(Animal)", "paw 2 Zoo.Animal+Cage Zoo.Animal")]
    [InlineData("local d = Dog() return d:Kind(), d:Greet(2), d:Greet(d)", "dog woof x2 nameless greets nameless")]
    [InlineData("local s = Keeper.Stray() return s:Kind(), s:Noise(), s:Shout()", "dog howl HOWL")]
    [InlineData("return Dog():Named('Rex'):Greet(1), Zoo.AnimalExtensions.Named(Dog(), 'Bo').Name", "woof x1 Bo")]
    [InlineData("return Dog():GetType() == Dog, Keeper.Pick(Dog)", "True Dog")]
    [InlineData("return System.Text.StringBuilder('a'):Append(1):Append(true):ToString()", "a1True")]
    public void Reaches_members_of_every_kind_through_bases_and_interfaces(string chunk, string expected) =>
        Assert.Equal(expected, Run(chunk));

    /// <summary>
    /// Lua's integer and float subtypes decide between the numeric overloads. 1 &lt;&lt; 40 is a
    /// Lua integer but too large for an int, so it goes to the float overload. A Stray is not
    /// exported and is treated as the Dog it derives from.
    /// </summary>
    [Theory]
    [InlineData("1", "int")]
    [InlineData("1.0", "float")]
    [InlineData("1 << 40", "float")]
    [InlineData("'1'", "string")]
    [InlineData("Animal()", "animal")]
    [InlineData("Dog()", "dog")]
    [InlineData("Keeper.Stray()", "dog")]
    [InlineData("{ Point(1, 2) }", "points")]
    [InlineData("{ 'a' }", "strings")]
    [InlineData("print", "action")]
    public void Chooses_the_overload_that_fits_best(string argument, string expected) =>
        Assert.Equal(expected, Run($"return Keeper.Pick({argument})"));

    /// <summary>
    /// A float with a whole value, such as 2.0, passes for an integer, a nil argument selects the
    /// default, and 4 turns into the point (4, 4). In the Parse case the results 4 and bc imply a
    /// three-character text and a count of 1: 1 + 3 is 4, and sub(2) drops the first character.
    /// </summary>
    [Theory]
    [InlineData("Keeper.Optional(1)", "1 b 1.5 (0, 0)")]
    [InlineData("Keeper.Optional(2.0, nil, 3, 4)", "2 b 3 (4, 4)")]
    [InlineData("Keeper.Sum(), Keeper.Sum(1, 2, 3), Keeper.Sum({ 4, 5 })", "0 6 9")]
    [InlineData("Keeper.Divide(7, 2)", "False 3 1")]
    [InlineData("Keeper.Range()", "1 9")]
    [InlineData("Keeper.Reverse('\\0\\255a') == 'a\\255\\0'", "True")]
    [InlineData("Keeper.Echo(1 << 40), Keeper.Echo(0.1), Keeper.Echo(Point(1, 2)).Y", "1099511627776 0.1 2")]
    [InlineData("Keeper.Adder(2)(3), Keeper.Apply(function(p) return p * 2 end)", "5 (2, 4)")]
    [InlineData("Keeper.Parse(function(text, count) return true, count + #text, text:sub(2) end)", "True 4 bc")]
    public void Passes_parameters_and_results_of_every_kind(string call, string expected) =>
        Assert.Equal(expected, Run("return " + call));

    // Arguments are read straight from the interpreter's stack where its layout is the expected one; a library whose
    // layout differs would still work, through its own calls, but every call from Lua would be slower.
    [Fact]
    public void Knows_the_layout_of_the_stack_of_the_library_it_ships_with() => Assert.True(LuaLayout.IsKnown);

    /// <summary>
    /// The values sit at edges of conversion: 1 &lt;&lt; 24 is 16777216, up to which a float holds
    /// every integer exactly, -0.0 must keep its sign, and 256 is one more than a byte can take.
    /// </summary>
    [Theory]
    [InlineData("return Point(2.5, -3), Point(1 << 24, -0.0), Dog():Greet(2.0)", "(2.5, -3) (16777216, -0) woof x2")]
    [InlineData("return Keeper.Byte(255), Dog():Greet(-7), (pcall(Keeper.Byte, 256))", "255 woof x-7 False")]
    [InlineData("local p = Point(3, 4) p:Swap() return p, Keeper.Pick(2), Keeper.Pick(2.0)", "(4, 3) int float")]
    [InlineData("local a = Animal('Rex') a.Place = Point(1, 2) return a.Name, a.Place.Y, a[3]", "Rex 2 paw 3")]
    public void Reads_the_same_arguments_in_a_coroutine_as_on_the_main_stack(string chunk, string expected)
    {
        Assert.Equal(expected, Run(chunk));
        // A coroutine has a Lua stack of its own, so the same chunk now has its arguments read
        // from a different stack and must give the same answer.
        Assert.Equal(expected, Run($"return coroutine.wrap(function() {chunk} end)()"));
    }

    /// <summary>
    /// The first case works out as (1, 2) + (2, 2) = (3, 4), negated to (-3, -4) and doubled to
    /// (-6, -8). In the third, assigning Place copies p and reading Place gives a copy, so neither
    /// write of 9 reaches the animal.
    /// </summary>
    [Theory]
    [InlineData("return -(Point(1, 2) + 2 * Point(1, 1)) * 2", "(-6, -8)")]
    [InlineData("local p = Point(1, 2) p:Swap() p.X = p.X + 1 return p, Point()", "(3, 1) (0, 0)")]
    [InlineData("local a, p = Animal(), Point(1, 2) a.Place = p p.X = 9 a.Place.Y = 9 return a.Place", "(1, 2)")]
    [InlineData("return Point(1, 2) == Point(1, 2), Point(1, 2) == Point(), Point() == Animal()", "True False False")]
    [InlineData("local l = Zoo.Label('a') l.Text = 'b' return l.Text, l == Zoo.Label('b')", "b True")]
    public void Treats_structs_as_values(string chunk, string expected) => Assert.Equal(expected, Run(chunk));

    // A script that does this each frame must not make garbage each frame.
    [Theory]
    [InlineData("animal.Place = tile", "animal.Place", "(3, 4)")]
    [InlineData("area = Keeper.Area(tile)", "area", "12")]
    public void Passes_a_struct_through_its_implicit_operator_without_allocating(
        string pass, string result, string expected)
    {
        Run($"animal, tile = Animal(), Zoo.Tile(3, 4) function pass(times) for _ = 1, times do {pass} end end");
        // Besides checking the result, this first pass gets one-time work done before anything is
        // measured.
        Assert.Equal(expected, Run("pass(1) return " + result));

        // Both chunks have the same length, so the cost of running a chunk is equal on both sides
        // and a difference could come only from the 999 extra passes.
        Assert.Equal(AllocatedBy("pass(0001)"), AllocatedBy("pass(1000)"));
    }

    /// <summary>
    /// Collections handed back are the .NET objects, so they are indexed from 0, unlike Lua tables:
    /// halving { 1, 3 } leaves 1.5 at index 1.
    /// </summary>
    [Theory]
    [InlineData("local a = Keeper.Halve({ 1, 3 }) a[0] = 4 return a.Length, #a, a[0], a[1]", "2 2 4 1.5")]
    [InlineData("local h = Keeper.Herd({ 'a' }) h:Add(Dog()) return h.Count, h[0].Name, h[1]:Kind()", "2 a dog")]
    [InlineData("s = '' for i, a in pairs(Keeper.Herd({ 'a', 'b' })) do s = s .. i .. a.Name end return s", "0a1b")]
    [InlineData("c = Keeper.Count({ a = { 1, 2 } }) c.b = 5 return c.a, c.Count, c:TryGetValue('b')", "2 2 True 5")]
    [InlineData("for key, value in pairs(Keeper.Count({ a = {} })) do return key, value end", "a 0")]
    [InlineData("local l = System.Collections.Generic.List_Int32() l:Add(3) return Keeper.Sum(l:ToArray())", "3")]
    public void Takes_tables_for_collections_and_hands_back_the_collections(string chunk, string expected) =>
        Assert.Equal(expected, Run(chunk));

    /// <summary>
    /// Closing passes no argument, so note records "closing" in its place. The .NET collection
    /// between adding and removing checks that the link from function to delegate survives it; if
    /// either Remove missed, "hay" or a second "closing" would show up in the result.
    /// </summary>
    [Fact]
    public void Removes_from_an_event_the_very_function_that_was_added() => Assert.Equal("fish closing", Run("""
        local seen, animal = {}, Animal()
        local function note(what) seen[#seen + 1] = what or "closing" end
        animal.Fed:Add(note)
        Animal.Closing:Add(note)
        animal:Feed("fish")
        Animal.Close()
        System.GC.Collect()
        animal.Fed:Remove(note)
        Animal.Closing:Remove(note)
        animal:Feed("hay")
        Animal.Close()
        return table.unpack(seen)
        """));

    /// <summary>
    /// Calling with a dot instead of a colon, as in Animal().Feed('x'), makes the string the self,
    /// which is why the message speaks of a bad self. Some expected texts are fragments, since the
    /// test looks for them anywhere in the message.
    /// </summary>
    [Theory]
    [InlineData("Animal():Feed({})", "bad argument #1 to 'Zoo.Animal:Feed' (string expected, got table)")]
    [InlineData("Animal():Greet(nil)", "bad argument #1 to 'Zoo.Animal:Greet' (Zoo.Animal expected, got nil)")]
    [InlineData("Animal():Greet(io.stdout)", "(Zoo.Animal expected, got userdata)")]
    [InlineData("Animal().Feed('x')", "bad self to 'Zoo.Animal:Feed' (Zoo.Animal expected, got string; call methods")]
    [InlineData("Dog().Greet(1)", "bad self to 'Zoo.Dog:Greet'")]
    [InlineData("Keeper.Optional(1.5)", "bad argument #1 to 'Zoo.Keeper.Optional' (integer expected, got number 1.5)")]
    [InlineData("Keeper.Byte(256)", "(integer from 0 to 255 expected, got number 256)")]
    [InlineData("Keeper.Herd({ 'a', {} })", "(table of string expected, got table)")]
    [InlineData("Keeper.Pick(true)", "bad arguments to 'Zoo.Keeper.Pick' ((Dog) or ")]
    [InlineData("Point(1)", "bad arguments to 'Zoo.Point' (() or (float, float) expected, got (number 1))")]
    [InlineData("Point(1, '2')", "(() or (float, float) expected, got (number 1, string))")]
    [InlineData("Animal('Rex', 'Calm', 1)", "(() or (string, Mood) expected, got (string, string, number 1))")]
    [InlineData("Animal().Mood = 'Sad'", "bad value to 'Zoo.Animal.Mood' (Zoo.Mood expected, got string)")]
    [InlineData("Animal().Id = 'x'", "Zoo.Animal.Id is read-only")]
    [InlineData("Animal().name = 'x'", "Zoo.Animal has no member 'name'")]
    [InlineData("Point()[1] = 2", "Zoo.Point has no member '1'")]
    [InlineData("local paw = Animal()[true]", "bad key to 'Zoo.Animal[]' (integer expected, got boolean)")]
    [InlineData("local count = Keeper.Count({}).a", "KeyNotFoundException")]
    [InlineData("Animal():Secret()", "Zoo.Animal has no member 'Secret'")]
    [InlineData("Animal():Unbindable()", "Zoo.Animal has no member 'Unbindable'")]
    [InlineData("Keeper.Gone()", "Zoo.Keeper has no member 'Gone'")]
    [InlineData("Zoo.Cat()", "Zoo has no member 'Cat'")]
    [InlineData("Keeper()", "Zoo.Keeper cannot be constructed")]
    [InlineData("Keeper.Throw('no')", "Zoo.Keeper.Throw failed with InvalidOperationException: no")]
    [InlineData("local name = gone.Name", "bad self to 'Zoo.Animal.Name' (the Zoo.Animal has been destroyed)")]
    [InlineData("Animal():Greet(gone)", "bad argument #1 to 'Zoo.Animal:Greet' (the Zoo.Animal has been destroyed)")]
    public void Names_the_line_the_member_and_what_was_expected(string mistake, string message)
    {
        // Gives the cases about destroyed objects their global; setting the flag suffices because
        // the environment's IsDestroyed callback reads it.
        Run("gone = Animal() gone.IsDestroyed = true");

        var error = Assert.Throws<LuaException>(() => Run("\n" + mistake));

        Assert.StartsWith("game.lua:2: ", error.Message);
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// Most members refuse a destroyed self, as Name does, but a script must be able to ask about
    /// the state: IsDestroyed, the extension IsAlive and tostring still answer.
    /// </summary>
    [Fact]
    public void Lets_a_destroyed_object_be_asked_whether_it_is() => Assert.Equal("True False Zoo.Animal", Run("""
        local gone = Animal()
        gone.IsDestroyed = true
        return gone.IsDestroyed, gone:IsAlive(), tostring(gone)
        """));

    /// <summary>
    /// Counts managed bytes allocated on the current thread, so work on other threads does not
    /// disturb the figure. It includes what Run itself allocates, which makes it useful for
    /// comparing similar chunks and not as an absolute cost.
    /// </summary>
    private long AllocatedBy(string chunk)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(chunk);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
