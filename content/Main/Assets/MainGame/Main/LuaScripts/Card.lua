-- A card of the menu: a click opens the module that the scene names in its "module" variable.

local Card = Class("Card")

function Card:start()
  self.onClick = function() Navigation.Open(self.module) end
  self.gameObject:GetComponent(Omnir.Button).OnClick:AddListener(self.onClick)
end

function Card:onDestroy()
  self.gameObject:GetComponent(Omnir.Button).OnClick:RemoveListener(self.onClick)
end

return Card
