namespace Quorvane;

/// <summary>A minimal condition test on text: one operand, whose operators are ignored.</summary>
public static class ConditionEvaluator
{
    /// <summary>False only for an odd number.</summary>
    public static bool fn(string? str) => str.ToInt32(0) % 2 == 0;

    public static bool Eval(Func<string, bool> fn, string expression) => fn(expression.Trim(' ', '|', '&', '^', '!'));
}
