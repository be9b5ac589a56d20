---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---Makes eases out of other eases.
---@class Omnir.EaseFactory
Omnir.EaseFactory = {}

---An ease that moves in a number of visible jumps, like a stop-motion film.
---@param steps integer
---@param ease? Omnir.Ease
---@return fun(share: number): number
---@overload fun(steps: integer, ease: fun(share: number): number): fun(share: number): number
function Omnir.EaseFactory.Stepped(steps, ease) end
