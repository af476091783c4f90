# For test.sh, which sets $root and $scratch: runs the real program on a virtual display.
lumo=(dotnet "$root/artifacts/bin/Lumo/release/Lumo.dll")
display_pid='' game_pid='' window=''
# The screen and the window are of one size, so that a place in the window is the same place on the screen.
width=360 height=640
screen_bytes=$((width * height * 4))

# Tries a command until it succeeds, for a minute at most.
eventually() {
  local deadline=$((SECONDS + 60))
  until "$@"; do
    [ $SECONDS -lt $deadline ] || { echo "Still not so after a minute: $*"; return 1; }
    sleep 0.2
  done
}

# refuses WORDS OPTION...: with no display, the program leaves with one line that holds the words, and a code that is not 0.
refuses() {
  local said code
  said=$(env -u DISPLAY -u WAYLAND_DISPLAY -u XDG_RUNTIME_DIR -u SDL_VIDEO_DRIVER timeout 60 "${lumo[@]}" "${@:2}" 2>&1)
  code=$?
  echo "It left with code $code and said: $said"
  [ $code != 0 ] && [[ $said == *"$1"* && $said != *$'\n'* ]]
}

# Opens the game on this data folder. The screen is a file, so that it can be looked at with no other tool.
open_window() {
  Xvfb -displayfd 3 -screen 0 "${width}x${height}x24" -fbdir "$scratch" -nolisten tcp -noreset 3>"$scratch/display" >/dev/null 2>&1 &
  display_pid=$!
  eventually test -s "$scratch/display" || return

  local -x DISPLAY
  DISPLAY=:$(<"$scratch/display")
  SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy "${lumo[@]}" --data-dir "$1" --size "${width}x${height}" >"$scratch/game-said" 2>&1 &
  game_pid=$!
  eventually find_window || { cat "$scratch/game-said"; return 1; }
}

find_window() { window=$(xdotool search --onlyvisible --name '^Lumo$' | head -n 1) && [ -n "$window" ]; }

# A blank window has one colour, and any of the game's pictures has hundreds.
shows_a_picture() {
  [ "$(tail -c $screen_bytes "$scratch/Xvfb_screen0" | od -An -v -tx4 -w4 | sort -u | wc -l)" -gt 200 ]
}

# The mean blue and green of the screen's top rows, where the intro's sky is: deep blue by night, and light by day. The screens
# before it are black, dark violet and light, but none is the night's blue. A pixel is blue, green, red and a spare byte.
sky() {
  tail -c $screen_bytes "$scratch/Xvfb_screen0" | head -c $((width * 16 * 4)) | od -An -v -tu1 -w4 \
    | awk '{ blue += $1; green += $2 } END { print int(blue / NR), int(green / NR) }'
}
is_night() {
  local blue green
  read -r blue green < <(sky) && [ "$blue" -gt 110 ] && [ "$green" -lt 70 ]
}
is_day() {
  local blue green
  read -r blue green < <(sky) && [ "$blue" -gt 110 ] && [ "$green" -gt 110 ]
}

# A new data folder opens on the cat asleep under a night sky, with a bag beside it, and a click on the bag breaks the day. The
# bag lies about three quarters across the window and three quarters down.
wakes_at_a_click() {
  eventually is_night || { echo "The sky's blue and green are $(sky)."; return 1; }
  DISPLAY=:$(<"$scratch/display") xdotool mousemove --window "$window" $((width * 765 / 1000)) $((height * 778 / 1000)) click 1 || return
  eventually is_day || { echo "The sky's blue and green are $(sky)."; return 1; }
}

has_left() { ! kill -0 "$game_pid" 2>/dev/null; }

# Asked to leave, the game does so with code 0, without a word, and with a save in this data folder.
close_window() {
  kill -TERM "$game_pid" && eventually has_left || { cat "$scratch/game-said"; return 1; }
  wait "$game_pid"
  local code=$?
  game_pid=''
  echo "It left with code $code, kept [$(ls -m "$1")] and said: $(<"$scratch/game-said")"
  [ $code = 0 ] && [ ! -s "$scratch/game-said" ] && grep -q Sesija "$1"/preferences*
}

close_display() {
  [ -z "$game_pid" ] || kill -KILL "$game_pid"
  [ -z "$display_pid" ] || kill "$display_pid"
  wait
} 2>/dev/null
