---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---The kinds of value that a scene can hand to a script.
---@enum Lumora.Framework.Scripting.VariableType
Lumora.Framework.Scripting.VariableType = {
  Object = 0,
  SceneObject = 1,
  Component = 2,
  Boolean = 3,
  Integer = 4,
  Float = 5,
  String = 6,
  Color = 7,
  Vector2 = 8,
  Vector3 = 9,
  Vector4 = 10,
  AssetReference = 11,
}
