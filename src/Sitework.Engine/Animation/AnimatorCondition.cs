/*
 * Describes one parameter test as plain data; Animator evaluates it against the stored int, and
 * the factory methods pair each kind of test with the arguments it needs.
 */
namespace Sitework.Engine.Animation;

/// <summary>A test on one animator parameter that a state needs to be chosen.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorCondition.Test Kind, int Value = 0)
{
    /// <summary>
    /// Triggered passes on any non-zero value, as IsTrue does, but also makes Animator reset the
    /// parameter when the state is chosen.
    /// </summary>
    public enum Test { IsTrue, IsFalse, Equals, NotEquals, Greater, Less, Triggered }

    public static AnimatorCondition IsTrue(string parameter) => new(parameter, Test.IsTrue);
    public static AnimatorCondition IsFalse(string parameter) => new(parameter, Test.IsFalse);
    public static AnimatorCondition Equal(string parameter, int value) => new(parameter, Test.Equals, value);
    public static AnimatorCondition NotEqual(string parameter, int value) => new(parameter, Test.NotEquals, value);
    /// <summary>
    /// Strict, as is Less: Greater with 3 holds from 4 up.
    /// </summary>
    public static AnimatorCondition Greater(string parameter, int value) => new(parameter, Test.Greater, value);
    public static AnimatorCondition Less(string parameter, int value) => new(parameter, Test.Less, value);
    public static AnimatorCondition Triggered(string parameter) => new(parameter, Test.Triggered);
}
