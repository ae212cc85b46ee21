#!/usr/bin/env bash
# Pictures of the launch flow and the menu, taken from a real window on a virtual display:
# the notice, the loading panel, the main screen, the side panel, the world overview, world 1,
# the three gift pop-ups and the exit question. Clicks go to the widgets' places on a 1280x720
# window, pressed and released a few frames apart as a hand would.
# Needs Debian's xvfb, xdotool and imagemagick.  Usage: tools/menu-shots.sh OUT_DIR [GAME OPTIONS...]
# (for example --lang en for the English pictures)
set -euo pipefail
out=$(realpath -m "${1:?usage: menu-shots.sh OUT_DIR}")
mkdir -p "$out"
cd "$(dirname "$0")/.."
dotnet build -c Release src/Sitework.Desktop >/dev/null
game=$PWD/src/Sitework.Desktop/bin/Release/net10.0/Sitework

export DISPLAY=:57
Xvfb "$DISPLAY" -screen 0 1280x720x24 >/dev/null 2>&1 & xvfb=$!
data=$(mktemp -d)
trap 'kill $game_pid $xvfb 2>/dev/null || true; rm -rf "$data"' EXIT
sleep 1

shot() { import -window root "$out/$1.png"; }
click() { xdotool mousemove "$1" "$2"; sleep 0.3; xdotool mousedown 1; sleep 0.15; xdotool mouseup 1; sleep "${3:-1.5}"; }
key() { xdotool keydown "$1"; sleep 0.15; xdotool keyup "$1"; sleep 1.5; }

"$game" --data-dir "$data" "${@:2}" >"$out/game.log" 2>&1 & game_pid=$!
sleep 2;   shot notice
sleep 3.5; shot loading-title
sleep 1.2; shot loading-panel
sleep 4;   shot main
click 1215 655; shot side-panel
click 1215 655
click 640 566 2; shot world-overview
click 240 535 2; shot world-1
click 925 63 3.5; shot gift-world
click 953 152
click 1152 63 3.5; shot gift-missions
click 953 152
click 110 63; click 110 63
click 1217 62 3.5; shot gift-coins
click 953 152
key Escape; shot exit-question
echo "pictures in $out"
