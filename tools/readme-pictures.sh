#!/usr/bin/env bash
# Makes the readme's pictures afresh in docs/pictures from the real game: a new player's home, a steered run and its
# result (Playtest's `pictures` command), and the worlds from the tour's worlds section. It needs a Release build, an X
# display (without DISPLAY it starts Xvfb on a free one) and ImageMagick's `convert`. It takes some minutes.
#   bash tools/readme-pictures.sh
set -euo pipefail
cd "$(dirname "$0")/.."

playtest=artifacts/bin/Playtest/release/LanternRun.Playtest.dll
[ -f "$playtest" ] || { echo "build first: dotnet build LanternRun.slnx -c Release"; exit 1; }
command -v convert >/dev/null || { echo "ImageMagick's convert is needed to put the pictures together"; exit 1; }

work=$(mktemp -d)
trap 'kill "${screen:-}" 2>/dev/null || true; rm -rf "$work"' EXIT

if [ -z "${DISPLAY:-}" ]; then
  display=:$((90 + RANDOM % 100))
  Xvfb "$display" -screen 0 1280x1400x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
  screen=$!
  for _ in $(seq 50); do [ -e "/tmp/.X11-unix/X${display#:}" ] && break; sleep 0.1; done
  export DISPLAY=$display
fi

# Each command plays on a data folder of its own: the pictures show a new player, the worlds a player past the guide.
XDG_DATA_HOME="$work/first" dotnet "$playtest" pictures "$work/pictures"
XDG_DATA_HOME="$work/worlds" dotnet "$playtest" tour "$work/tour" --only worlds

out=docs/pictures
# Every sixth frame of the run at 60 frames a second: a tenth of a second a picture. The road moves under every pixel,
# so a little fuzz and fewer colours keep the animation near a megabyte.
convert -delay 10 -loop 0 "$work"/pictures/run/*.png -resize 260x -fuzz 4% -layers Optimize -colors 96 "$out/run.gif"
convert "$work"/pictures/{home,run,result}.png -resize x407 +append "$out/home-run-result.png"
convert "$work"/tour/worlds/{2,3,4,5,91}.png -resize x420 +append "$out/worlds.png"
echo "Made $out/run.gif, $out/home-run-result.png and $out/worlds.png."
