/*
 * Searches the assembly of GameStart by reflection for members that break two rules. Each query
 * selects the offenders by name, so a failure says where to look.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tesselor.Tests.Framework;

public sealed class GameAssemblyTests
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    static readonly Type[] types = typeof(GameStart).Assembly.GetTypes();

    /// <summary>
    /// The compiler puts AsyncStateMachineAttribute on async methods. A caller has no task to await
    /// when such a method returns void, so its exception cannot be caught there.
    /// </summary>
    [Fact]
    public void No_flow_can_lose_its_error_in_an_async_void() => Assert.Empty(
        from type in types
        from method in type.GetMethods(Declared | BindingFlags.Instance)
        where method.ReturnType == typeof(void) && method.IsDefined(typeof(AsyncStateMachineAttribute))
        select $"{type}.{method.Name}");

    /// <summary>
    /// Only const and readonly fields pass.
    /// </summary>
    [Fact]
    public void No_static_field_can_carry_state_from_one_run_to_the_next() => Assert.Empty(
        from type in types
        // The compiler's own classes, which cache lambdas, have names that no program could give.
        where !type.FullName!.Contains('<')
        from field in type.GetFields(Declared)
        where !field.IsLiteral && !field.IsInitOnly
        select $"{type}.{field.Name}");
}
