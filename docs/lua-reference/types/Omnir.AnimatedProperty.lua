---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The numbers of an object that a curve can drive. The pose is the local one, with angles in degrees.
---@enum Omnir.AnimatedProperty
Omnir.AnimatedProperty = {
  PositionX = 0,
  PositionY = 1,
  PositionZ = 2,
  RotationX = 3,
  RotationY = 4,
  RotationZ = 5,
  ScaleX = 6,
  ScaleY = 7,
  ScaleZ = 8,
  Red = 9,
  Green = 10,
  Blue = 11,
  Alpha = 12,
  ---The object is switched on while this is above one half.
  Active = 13,
}
