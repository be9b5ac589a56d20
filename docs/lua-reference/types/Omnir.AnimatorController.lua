---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The states that an `Animator` can be in, layer by layer.
---@class Omnir.AnimatorController: Omnir.EngineObject
---@overload fun(name: string, ...: any): Omnir.AnimatorController
---@field Layers Sequence<any> # (read-only) Later layers override earlier ones.
---@field Clips Sequence<Omnir.AnimationClip> # (read-only) The clips of all states, each once.
Omnir.AnimatorController = {}
