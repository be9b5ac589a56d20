---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---How an object turns as it follows a path.
---@enum Omnir.PathMode
Omnir.PathMode = {
  ---It does not.
  Ignore = 0,
  ---Its Z axis points along the path.
  Full3D = 1,
  ---Its X axis points along the path.
  TopDown2D = 2,
  ---Its X axis points along the path, and it flips over rather than hang upside down.
  SideView2D = 3,
}
