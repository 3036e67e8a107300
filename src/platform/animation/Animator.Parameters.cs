/*
 * Stores an animator's parameters by name and converts bools, ints and triggers to and from
 * floats. Setters and getters go through Find, which creates what is missing. StartLayers calls
 * BindParameters to hand the layers their parameters, and Advance calls DropUnusedTriggers once
 * the layers have tested them.
 */
namespace Ostrana.Platform;

// Every parameter is a number. A bool is 0 or 1, and a trigger is a bool that the transition which tests it clears.
public sealed partial class Animator
{
    private readonly Dictionary<string, Parameter> parameters = [];

    [NotCopied]
    private Parameter[] fleeting = [];

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    /// <summary>
    /// The cast drops the fraction towards zero: 2.9 reads as 2, and -2.9 as -2.
    /// </summary>
    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public void SetFloat(string parameter, float value) => Find(parameter).Value = value;

    public float GetFloat(string parameter) => Find(parameter).Value;

    public void SetTrigger(string parameter) => SetBool(parameter, true);

    public void ResetTrigger(string parameter) => SetBool(parameter, false);

    private Parameter Find(string name)
    {
        // The controller's default counts only at first use. A parameter that exists keeps its
        // value under a new controller, until Reset clears the dictionary.
        if (!parameters.TryGetValue(name, out var parameter))
            parameters[name] = parameter = new Parameter { Value = Controller?.Defaults.GetValueOrDefault(name) ?? 0 };
        return parameter;
    }

    private Parameter[] BindParameters(Controller controller)
    {
        fleeting = controller.DropsUnusedTriggers ? [.. controller.Triggers().Select(Find)] : [];
        // Hands out the Parameter objects, not their numbers, so later writes are seen without
        // another lookup.
        return [.. controller.Parameters.Select(Find)];
    }

    private void DropUnusedTriggers()
    {
        foreach (var trigger in fleeting) trigger.Value = 0;
    }
}
