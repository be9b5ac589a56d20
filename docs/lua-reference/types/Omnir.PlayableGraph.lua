---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Trees of playables that drive animators in place of their own states.
---@class Omnir.PlayableGraph: System.Object
---@overload fun(name: string): Omnir.PlayableGraph
---@field Name string # (read-only)
---@field UpdateMode Omnir.GraphUpdateMode
---@field IsValid boolean # (read-only) False once it has been destroyed.
---@field IsPlaying boolean # (read-only)
---@field Outputs Sequence<any> # (read-only)
Omnir.PlayableGraph = {}

---@param outputName string
---@param target Omnir.Animator
---@return any
function Omnir.PlayableGraph:AddOutput(outputName, target) end

function Omnir.PlayableGraph:Play() end

---Holds every playable where it is, and hands the animators back to their own states.
function Omnir.PlayableGraph:Stop() end

function Omnir.PlayableGraph:Destroy() end

---Moves the playables on by a time, and poses the animators.
---@param seconds? number
function Omnir.PlayableGraph:Evaluate(seconds) end
