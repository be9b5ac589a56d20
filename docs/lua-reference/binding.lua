---@meta
-- What every script has besides the exported types, which are described in types/.

---A task, a frame-stepped routine, an operation or a wait instruction.
---@alias Awaitable userdata

---As an argument, a Lua list. As a result, the C# array or list itself: counted from 0, with `#` and `pairs`.
---@alias Sequence<T> T[]

---A C# event.
---@class Event<T>: { Add: fun(self: Event<T>, handler: T), Remove: fun(self: Event<T>, handler: T) }

---Runs a function in a coroutine of its own, at once and up to its first `await`. An error in it is logged.
---@param body function
---@return thread thread closing it cancels the rest
function async(body, ...) end

---Inside `async`, waits until something has finished and returns its result; without an argument, for one frame.
---@param awaited? Awaitable
---@return any
function await(awaited) end

-- The globals that the Framework's and Common's first scripts set for every game.

---What a script on a scene object is handed, besides the variables that its scene gives it.
---@class SceneScript
---@field gameObject Omnir.SceneObject the object that the script is on
---@field transform Omnir.Transform that object's transform
---@field monoBehaviour Lumora.Framework.Scripting.LuaBehaviour the component that runs the script
---@field name string the script's file name, without its folder and extension
---@field path string the script's file
---@field super? SceneScript the class that this one was derived from

---Makes a class, optionally derived from another. A scene object's script is made with `newWith`, plain objects with
---`new(...)`, which calls `ctor(...)` when the class has one.
---@param name string helps in error messages
---@param base? table the class to derive from
---@return SceneScript
function Class(name, base) end

---The Lua side of the app: it hears about the module's start, scenes, focus, pause, the back key and the end.
---@class GameBase
---@field moduleKey string the running module
---@field backHandler? fun() what the back key does in the scene that is shown
GameBase = {}

---Listens to an event of the app's event bus until the module ends.
---@param eventName string
---@param callback fun(argument: string)
function GameBase.Listen(eventName, callback) end

---Stops listening before the module ends.
---@param eventName string
---@param callback fun(argument: string)
function GameBase.Unlisten(eventName, callback) end

---Sets what the back key (Escape) does while a scene is shown; nil gives the default, `Navigation.Back`.
---@param handler? fun()
function GameBase.SetBackHandler(handler) end

---Moving between the menu, the games and the host.
---@class Navigation
---@field home string the module that the back key and the home button return to
Navigation = {}

---Opens a module through the transition scene; a call while a switch runs, or once the app is left, is ignored.
---@param moduleKey string
function Navigation.Open(moduleKey) end

---Hands the child back to the host, which ends the app.
function Navigation.Leave() end

---What the back key does by default: from a game to the menu, from the menu out of the app.
---@param moduleKey string the running module
function Navigation.Back(moduleKey) end

---Puts the home button in the top left corner of the game's scene. Call it from the game's `start`.
---@return Omnir.SceneObject? button
function Navigation.ShowHome() end

---Lua values to JSON text and back.
---@class cjson
---@field null lightuserdata stands for JSON's null inside tables
cjson = {}

---@param value any a table, text, number, boolean or `cjson.null`
---@return string
function cjson.encode(value) end

---@param text string
---@return any
function cjson.decode(text) end

---The app's event bus: `Events.AddEventListener(name, fn)`, `Events.DispatchEvent(name, text)`.
Events = Lumora.Modules.EventListener.CustomEventListener

---Loading and switching scenes.
Scenes = Omnir.Scenes
