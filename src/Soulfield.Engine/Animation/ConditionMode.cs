/*
 * Selects AnimationCondition's test; both float comparisons are strict, so equality fails.
 */
namespace Soulfield.Engine.Animation;

public enum ConditionMode { IsTrue, IsFalse, Greater, Less }
