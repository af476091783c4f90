# For test.sh, which sets $root and $scratch: runs the real program on a virtual display.
lumo=(dotnet "$root/artifacts/bin/Lumo/release/Lumo.dll")
display_pid='' game_pid=''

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
  Xvfb -displayfd 3 -screen 0 360x640x24 -fbdir "$scratch" -nolisten tcp -noreset 3>"$scratch/display" >/dev/null 2>&1 &
  display_pid=$!
  eventually test -s "$scratch/display" || return

  local -x DISPLAY
  DISPLAY=:$(<"$scratch/display")
  SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy "${lumo[@]}" --data-dir "$1" --size 360x640 >"$scratch/game-said" 2>&1 &
  game_pid=$!
  eventually xdotool search --onlyvisible --name '^Lumo$' || { cat "$scratch/game-said"; return 1; }
}

# A blank window has one colour, and any of the game's pictures has hundreds.
shows_a_picture() {
  local screen_bytes=$((360 * 640 * 4))
  [ "$(tail -c $screen_bytes "$scratch/Xvfb_screen0" | od -An -v -tx4 -w4 | sort -u | wc -l)" -gt 200 ]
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
