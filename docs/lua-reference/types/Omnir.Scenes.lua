---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Loads and unloads scenes. A single load unloads the old scenes, wakes the new objects, and then raises `ActiveChanged` and `Loaded`.
---@class Omnir.Scenes
---@field Active Omnir.Scene # (static) The scene that new objects join. Before the first load it is an empty one without a name.
---@field All Sequence<Omnir.Scene> # (static, read-only) The loaded scenes, oldest first.
---@field Loaded Event<fun(arg1: Omnir.Scene, arg2: Omnir.LoadSceneMode)>
---@field Unloaded Event<fun(obj: Omnir.Scene)>
---@field ActiveChanged Event<fun(arg1: Omnir.Scene, arg2: Omnir.Scene)> Raised with the old active scene and the new.
Omnir.Scenes = {}

---The loaded scene with that name or path, or null.
---@param name string
---@return Omnir.Scene?
function Omnir.Scenes.Find(name) end

---Builds a scene into the app, so that it can be loaded by name.
---@param name string
---@param build fun(): Sequence<Omnir.SceneObject>
function Omnir.Scenes.Register(name, build) end

---Loads a built-in scene, in this frame or the next.
---@param name string
---@param mode? Omnir.LoadSceneMode
---@return Omnir.SceneOperation
---@overload fun(name: string, path: string, build: fun(): Sequence<Omnir.SceneObject>, mode: Omnir.LoadSceneMode): Omnir.SceneOperation
function Omnir.Scenes.Load(name, mode) end

---Unloads a scene, in this frame or the next. The last one is replaced by an empty scene.
---@param scene Omnir.Scene
---@return Omnir.SceneOperation
function Omnir.Scenes.Unload(scene) end

---Makes an object a root of another loaded scene.
---@param target Omnir.SceneObject
---@param scene Omnir.Scene
function Omnir.Scenes.MoveObject(target, scene) end
