---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---What moves a rigid body.
---@enum Omnir.RigidbodyType2D
Omnir.RigidbodyType2D = {
  ---Gravity, forces and collisions.
  Dynamic = 0,
  ---Only its velocity and its transform. It pushes dynamic bodies and sets off triggers.
  Kinematic = 1,
  ---Nothing.
  Static = 2,
}
