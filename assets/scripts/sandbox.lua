-- The world that the scripts of conversations see. They get no pcall, which could swallow the end of their budget,
-- and no string library, whose patterns can run for ever within one instruction.

local instructionBudget = 20000
local arithmetic = { abs = math.abs, ceil = math.ceil, floor = math.floor, max = math.max, min = math.min }

debug.setmetatable("", nil)

local function ask(...)
    local value, fault = host(...)
    if fault then error(fault, 0) end
    return value
end

-- The names that start with a prefix. "Office.RaceTime" is one variable, reached through the group "Office".
local function group(prefix)
    return setmetatable({}, {
        __index = function(_, key)
            local name = prefix .. key
            if arithmetic[name] then return arithmetic[name] end

            local kind = ask("kind", name)
            if kind == "function" then return function(...) return ask("call", name, ...) end end
            if kind == "group" then return group(name .. ".") end
            return ask("get", name)
        end,
        __newindex = function(_, key, value) ask("set", prefix .. key, value) end,
    })
end

local function parse(code)
    local script, fault = load(code, "=script", "t", group(""))
    return script or error(fault, 0)
end

function compile(code)
    parse(code)
end

function run(code)
    local thread = coroutine.create(parse(code))
    debug.sethook(thread, function() error("The script does not end.", 0) end, "", instructionBudget)

    local finished, result = coroutine.resume(thread)
    if not finished then error(result, 0) end
    return result
end
