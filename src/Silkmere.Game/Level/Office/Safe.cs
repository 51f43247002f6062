using Silkmere.Engine.Audio;
using Silkmere.Engine.Graphics;
using Silkmere.Engine.Physics;
using Silkmere.Engine.UI;

namespace Silkmere.Game.Level;

/// <summary>
/// A safe with a keypad, a code display and a handle. Its six-digit code is drawn afresh each time the level loads,
/// and the room's hints each give away two of its digits. A wrong code turns the display red and clears itself; the
/// right one frees the handle, and the handle turned far enough pops the door open.
/// </summary>
public sealed class Safe : Component
{
    public enum SafeState
    {
        Locked = 0,
        WrongCode = 1,
        CorrectCode = 2,
        Open = 3,
    }

    public const int CodeLength = 6;

    private const string NiceCode = "69";

    private DoorAngle handleAngle = null!;

    public required RigidBody door { get; init; }

    /// <summary>Hinged on the door, turning about its own z the way it opens.</summary>
    public required RigidBody handle { get; init; }

    public required Label codeInputText { get; init; }

    public required MeshRenderer displayBackground { get; init; }

    public IReadOnlyList<SafeHint> safeHints { get; init; } = [];

    public required Material correctCodeMaterial { get; init; }

    public required Material wrongCodeMaterial { get; init; }

    /// <summary>Degrees that the handle turns from rest before the door pops open.</summary>
    public float handleOpenThreshold { get; init; } = 85;

    public float doorPopOpenTorqueImpulse { get; init; } = 100;

    public float resetCodeDelay { get; init; } = 2;

    public float niceDelay { get; init; } = 0.5f;

    public SoundEmitter? niceSound { get; init; }

    public EventList onWrongCodeEvent { get; } = [];

    public EventList onCorrectCodeEvent { get; } = [];

    public EventList onSafeOpenEvent { get; } = [];

    public string correctCode { get; private set; } = "";

    public SafeState safeState { get; private set; }

    public string codeInput { get; private set; } = "";

    public Material defaultCodeMaterial { get; private set; } = null!;

    public Routine? resetCodeCor { get; private set; }

    /// <summary>How far the handle stands from rest, in -180..180 degrees: positive the way it opens.</summary>
    public float HandleAngle => handleAngle.Angle;

    /// <summary>A keypad button types one digit.</summary>
    public void InputCode(int number)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, 9);
        if (safeState is SafeState.CorrectCode or SafeState.Open)
            return;

        resetCodeCor?.Stop();
        resetCodeCor = null;
        if (safeState == SafeState.WrongCode)
        {
            displayBackground.Materials = [defaultCodeMaterial];
            codeInput = "";
            safeState = SafeState.Locked;
        }

        codeInput += (char)('0' + number);
        codeInputText.Text = codeInput;
        if (codeInput == NiceCode)
            After(niceDelay, () => niceSound?.Play());
        CheckCode();
    }

    public void CheckCode()
    {
        if (codeInput.Length < correctCode.Length)
            return;

        if (codeInput == correctCode)
        {
            displayBackground.Materials = [correctCodeMaterial];
            handle.IsKinematic = false;
            safeState = SafeState.CorrectCode;
            onCorrectCodeEvent.Invoke();
            return;
        }

        displayBackground.Materials = [wrongCodeMaterial];
        safeState = SafeState.WrongCode;
        resetCodeCor = After(resetCodeDelay, ResetCode);
        onWrongCodeEvent.Invoke();
    }

    public void RandomizeCodeAndHints()
    {
        (correctCode, var hints) = Draw(Random, safeHints.Count);
        for (var i = 0; i < hints.Length; i++)
            safeHints[i].SetHint(hints[i]);
    }

    /// <summary>
    /// A code of six digits, and for each of the first three hints the code with all but two of its digits hidden;
    /// no digit is given away twice, so three hints give the whole code.
    /// </summary>
    public static (string Code, string[] Hints) Draw(RandomSource random, int hintCount)
    {
        var code = new char[CodeLength];
        for (var i = 0; i < code.Length; i++)
            code[i] = (char)('0' + random.Integer(0, 10));

        var pool = new List<int>(Enumerable.Range(0, CodeLength));
        var hints = new string[Math.Min(hintCount, CodeLength / 2)];
        for (var h = 0; h < hints.Length; h++)
        {
            var hint = new string('_', CodeLength).ToCharArray();
            for (var revealed = 0; revealed < 2; revealed++)
            {
                var at = random.Integer(0, pool.Count);
                hint[pool[at]] = code[pool[at]];
                pool.RemoveAt(at);
            }

            hints[h] = new string(hint);
        }

        return (new string(code), hints);
    }

    protected override void OnCreated()
    {
        safeState = SafeState.Locked;
        (door.IsKinematic, handle.IsKinematic) = (true, true);
        codeInput = "";
        codeInputText.Text = "";
        defaultCodeMaterial = displayBackground.Materials[0];
        resetCodeCor = null;
        handleAngle = new DoorAngle(handle.Node, Vector3.Forward, 0, handleOpenThreshold);
        RandomizeCodeAndHints();
    }

    protected override void OnFrame()
    {
        // Read signed from rest: a handle that settles a hair below rest is at -0.1, not at 359.9.
        if (safeState != SafeState.CorrectCode || HandleAngle <= handleOpenThreshold)
            return;

        door.IsKinematic = false;
        door.AddAngularImpulse(-Node.Up * doorPopOpenTorqueImpulse);
        safeState = SafeState.Open;
        onSafeOpenEvent.Invoke();
    }

    private void ResetCode()
    {
        displayBackground.Materials = [defaultCodeMaterial];
        codeInput = "";
        codeInputText.Text = "";
        safeState = SafeState.Locked;
        resetCodeCor = null;
    }
}
