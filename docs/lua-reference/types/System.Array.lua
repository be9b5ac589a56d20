---@meta
-- Written by scripts/lua-reference.sh; do not edit.

---@class System.Array: System.Object
---@field IsFixedSize boolean # (read-only)
---@field IsReadOnly boolean # (read-only)
---@field IsSynchronized boolean # (read-only)
---@field Length integer # (read-only)
---@field LongLength integer # (read-only)
---@field MaxLength integer # (static, read-only)
---@field Rank integer # (read-only)
---@field SyncRoot any # (read-only)
System.Array = {}

---@param array System.Array
---@param value? any
---@return integer
---@overload fun(array: Sequence<any>, value?: any): integer
---@overload fun(array: System.Array, value?: any, comparer?: any): integer
---@overload fun(array: Sequence<any>, value?: any, comparer?: Sequence<any>): integer
---@overload fun(array: System.Array, index: integer, length: integer, value?: any): integer
---@overload fun(array: Sequence<any>, index: integer, length: integer, value?: any): integer
---@overload fun(array: System.Array, index: integer, length: integer, value?: any, comparer?: any): integer
---@overload fun(array: Sequence<any>, index: integer, length: integer, value?: any, comparer?: Sequence<any>): integer
function System.Array.BinarySearch(array, value) end

---@param array System.Array
---@overload fun(array: System.Array, index: integer, length: integer)
function System.Array.Clear(array) end

---@return any
function System.Array:Clone() end

---@param sourceArray System.Array
---@param sourceIndex integer
---@param destinationArray System.Array
---@param destinationIndex integer
---@param length integer
function System.Array.ConstrainedCopy(sourceArray, sourceIndex, destinationArray, destinationIndex, length) end

---@param sourceArray System.Array
---@param destinationArray System.Array
---@param length integer
---@overload fun(sourceArray: System.Array, destinationArray: System.Array, length: integer)
---@overload fun(sourceArray: System.Array, sourceIndex: integer, destinationArray: System.Array, destinationIndex: integer, length: integer)
---@overload fun(sourceArray: System.Array, sourceIndex: integer, destinationArray: System.Array, destinationIndex: integer, length: integer)
function System.Array.Copy(sourceArray, destinationArray, length) end

---@param array System.Array
---@param index integer
---@overload fun(self: System.Array, array: System.Array, index: integer)
function System.Array:CopyTo(array, index) end

---@param elementType table
---@param length integer
---@return System.Array
---@overload fun(elementType: table, length1: integer, length2: integer): System.Array
---@overload fun(elementType: table, length1: integer, length2: integer, length3: integer): System.Array
function System.Array.CreateInstance(elementType, length) end

---@param arrayType table
---@param length integer
---@return System.Array
---@overload fun(arrayType: table, ...: integer): System.Array
---@overload fun(arrayType: table, lengths: Sequence<integer>, lowerBounds: Sequence<integer>): System.Array
function System.Array.CreateInstanceFromArrayType(arrayType, length) end

---@param array Sequence<any>
---@param value? any
---@overload fun(array: Sequence<any>, value?: any, startIndex: integer, count: integer)
function System.Array.Fill(array, value) end

---@return Awaitable
function System.Array:GetEnumerator() end

---@param dimension integer
---@return integer
function System.Array:GetLength(dimension) end

---@param dimension integer
---@return integer
function System.Array:GetLongLength(dimension) end

---@param dimension integer
---@return integer
function System.Array:GetLowerBound(dimension) end

---@param dimension integer
---@return integer
function System.Array:GetUpperBound(dimension) end

---@param index integer
---@return any
---@overload fun(self: System.Array, index: integer): any
---@overload fun(self: System.Array, ...: integer): any
---@overload fun(self: System.Array, ...: integer): any
---@overload fun(self: System.Array, index1: integer, index2: integer): any
---@overload fun(self: System.Array, index1: integer, index2: integer): any
---@overload fun(self: System.Array, index1: integer, index2: integer, index3: integer): any
---@overload fun(self: System.Array, index1: integer, index2: integer, index3: integer): any
function System.Array:GetValue(index) end

---@param array System.Array
---@param value? any
---@return integer
---@overload fun(array: Sequence<any>, value?: any): integer
---@overload fun(array: System.Array, value?: any, startIndex: integer): integer
---@overload fun(array: Sequence<any>, value?: any, startIndex: integer): integer
---@overload fun(array: System.Array, value?: any, startIndex: integer, count: integer): integer
---@overload fun(array: Sequence<any>, value?: any, startIndex: integer, count: integer): integer
function System.Array.IndexOf(array, value) end

function System.Array:Initialize() end

---@param array System.Array
---@param value? any
---@return integer
---@overload fun(array: Sequence<any>, value?: any): integer
---@overload fun(array: System.Array, value?: any, startIndex: integer): integer
---@overload fun(array: Sequence<any>, value?: any, startIndex: integer): integer
---@overload fun(array: System.Array, value?: any, startIndex: integer, count: integer): integer
---@overload fun(array: Sequence<any>, value?: any, startIndex: integer, count: integer): integer
function System.Array.LastIndexOf(array, value) end

---@param array System.Array
---@overload fun(array: System.Array, index: integer, length: integer)
function System.Array.Reverse(array) end

---@param value? any
---@param index integer
---@overload fun(self: System.Array, value?: any, index: integer)
---@overload fun(self: System.Array, value?: any, ...: integer)
---@overload fun(self: System.Array, value?: any, ...: integer)
---@overload fun(self: System.Array, value?: any, index1: integer, index2: integer)
---@overload fun(self: System.Array, value?: any, index1: integer, index2: integer)
---@overload fun(self: System.Array, value?: any, index1: integer, index2: integer, index3: integer)
---@overload fun(self: System.Array, value?: any, index1: integer, index2: integer, index3: integer)
function System.Array:SetValue(value, index) end

---@param array System.Array
---@overload fun(keys: System.Array, items?: System.Array)
---@overload fun(array: System.Array, comparer?: any)
---@overload fun(array: System.Array, index: integer, length: integer)
---@overload fun(keys: System.Array, items?: System.Array, comparer?: any)
---@overload fun(keys: System.Array, items?: System.Array, index: integer, length: integer)
---@overload fun(array: System.Array, index: integer, length: integer, comparer?: any)
---@overload fun(keys: System.Array, items?: System.Array, index: integer, length: integer, comparer?: any)
function System.Array.Sort(array) end
