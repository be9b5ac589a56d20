---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The way a rotation tween takes to its angles.
---@enum Omnir.RotateMode
Omnir.RotateMode = {
  ---The short way round.
  Shortest = 0,
  ---Through every degree of the difference, so that 720 is two whole turns.
  Full = 1,
  ---Turns by the angles, about the world's axes.
  WorldAxisAdd = 2,
  ---Turns by the angles, about the object's own axes.
  LocalAxisAdd = 3,
}
