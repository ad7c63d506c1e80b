using Backlot.Engine.Scenes;

namespace Backlot.Engine.Physics;

/// <summary>Which hook of a touching pair is due: the step it began, each step it lasted, the step it ended.</summary>
enum ContactPhase { Enter, Stay, Exit }

/// <summary>Hands a contact to every live component of an object that receives that kind, for the 2D and 3D bodies alike.</summary>
static class ContactHooks
{
    public static void Send<TReceiver, TArg>(SceneObject owner, TArg arg, ContactPhase phase,
        Action<TReceiver, TArg> enter, Action<TReceiver, TArg> stay, Action<TReceiver, TArg> exit) where TReceiver : class
    {
        if (owner.destroyed) return;
        var hook = phase switch { ContactPhase.Enter => enter, ContactPhase.Stay => stay, _ => exit };
        var list = owner.allComponents;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is TReceiver r && list[i].isActiveAndEnabled) hook(r, arg);
    }
}
