/*
 * Keeps one handler per channel number and offers thin wrappers around the handlers' calls. The
 * named properties all go through m_GetHandler, which makes a missing channel on first use and
 * stores it in the dictionary obtained from Run.Local. The wrappers take a handler rather than a
 * number, so a caller passes one such as Custom.
 */
namespace Zeltar;

/// <summary>The channels of the UI bus. All of the game's traffic goes through <see cref="Custom"/>.</summary>
public static class EventDispatcher
{
    public const int EH_COMMON = 0;
    public const int EH_PLAYER = 1;
    public const int EH_ITEM = 2;
    public const int EH_COMBAT = 3;
    public const int EH_UI = 4;
    public const int EH_ENV = 5;
    public const int EH_FX = 6;
    public const int EH_Custom = 7;

    public static EventHandler Common => m_GetHandler(EH_COMMON);
    public static EventHandler Player => m_GetHandler(EH_PLAYER);
    public static EventHandler Item => m_GetHandler(EH_ITEM);
    public static EventHandler Combat => m_GetHandler(EH_COMBAT);
    public static EventHandler UI => m_GetHandler(EH_UI);
    public static EventHandler Env => m_GetHandler(EH_ENV);
    public static EventHandler FX => m_GetHandler(EH_FX);
    public static EventHandler Custom => m_GetHandler(EH_Custom);

    private static Dictionary<int, EventHandler> handlerDict => Run.Local<Channels>();

    public static EventHandler m_GetHandler(int type)
    {
        // Listeners and senders may come in any order, since whichever asks first creates the
        // channel that the other then gets.
        if (!handlerDict.ContainsKey(type))
            RegisterHandler(new EventHandler(type), type);
        return handlerDict[type];
    }

    public static bool RegisterHandler(EventHandler handler, int id)
    {
        // Replaces a handler already held under that id: after another is registered at 7, Custom
        // returns the new one, and listeners on the old one are no longer reached through it.
        handlerDict[id] = handler;
        return true;
    }

    public static void Dispatch(EventHandler handler, int id, object? param = null) => handler.DispatchEvent(id, param);

    public static bool AddListener(EventHandler? handler, int id, UXEvent t_event)
    {
        handler?.AddListener(id, t_event);
        return Exists(handler, nameof(AddListener));
    }

    public static bool RemoveListener(EventHandler? handler, int id, UXEvent t_event)
    {
        // An id the handler does not know still gives true here: the handler's own false is
        // dropped, and only its warning tells.
        handler?.RemoveListener(id, t_event);
        return Exists(handler, nameof(RemoveListener));
    }

    private static bool Exists(EventHandler? handler, string operation)
    {
        if (handler is null)
            Log.Error($"EventDispatcher.{operation}() --- event handler is null.");
        return handler is not null;
    }

    private sealed class Channels : Dictionary<int, EventHandler>;
}
