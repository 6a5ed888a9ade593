# The game in the desktop's menu: the entry, the icons and the metadata that a published folder carries, and the install for
# one user by the XDG base directories. Sourced by ./publish after common.sh; every function stands on $root.

desktop_id=local.sudoku.Sudoku

# Puts the files of the desktop's menu in a published folder for Linux, under share/ as they are laid out when installed,
# with the release of the version that Directory.Build.props gives: add_desktop_files FOLDER
add_desktop_files() {
  mkdir -p "$1/share"
  cp -R "$root/src/Sudoku.Desktop/share/." "$1/share/"
  version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' "$root/Directory.Build.props")
  # The day of the commit that set the version, or today's where the history is not at hand.
  day=$(git -C "$root" log -1 --format=%cd --date=short -G'<Version>' -- Directory.Build.props 2>/dev/null || true)
  [ -n "$day" ] || day=$(date -u +%Y-%m-%d)
  metainfo=$1/share/metainfo/$desktop_id.metainfo.xml
  sed "s/@VERSION@/$version/; s/@DATE@/$day/" "$metainfo" >"$metainfo.new"
  mv "$metainfo.new" "$metainfo"
}

# Checks the entry and the metadata of a folder that add_desktop_files has made, with the tools that the desktop's menu and
# software centres read them by: check_desktop_files FOLDER
check_desktop_files() {
  desktop-file-validate "$1/share/applications/$desktop_id.desktop" || return 1
  report=$(appstreamcli validate --no-net "$1/share/metainfo/$desktop_id.metainfo.xml" 2>&1) || {
    printf '%s\n' "$report" >&2
    return 1
  }
}

# A path without doubled slashes nor one at its end, so the root becomes empty and "$(tidy_path /)/x" is /x: tidy_path PATH
tidy_path() {
  printf '%s\n' "$1" | tr -s / | sed 's,/$,,'
}

# Where an install goes, after the XDG base directories, in $data_home, $bin, $program and $placed (the list of what it
# placed). The saves, in $data_home/Sudoku, are never among them.
install_paths() {
  case ${HOME-} in
    /*) ;;
    *)
      echo "HOME must be an absolute path." >&2
      return 1
      ;;
  esac
  # The same folder may be written with doubled or trailing slashes; each path is built from one spelling of it, the one
  # that the list of what was placed is checked against.
  home=$(tidy_path "$HOME")
  # A relative XDG_DATA_HOME is to be ignored, as the base directories say.
  case ${XDG_DATA_HOME-} in
    /*) data_home=$(tidy_path "$XDG_DATA_HOME") ;;
    *) data_home=$home/.local/share ;;
  esac
  bin=$home/.local/bin
  program=$data_home/$desktop_id
  placed=$program/installed-files
  # An entry cannot name a program whose path holds a line break, and the desktop's own reader finds none with a percent sign.
  case $data_home$bin in
    *'
'* | *%*)
      printf '%s\n' "Cannot install into a folder with a line break or a percent sign in its name: $data_home" >&2
      return 1
      ;;
  esac
}

# Whether a path from the list of what was placed is one that an install can have placed, and no save: placeable KIND PATH
placeable() {
  case $2 in
    *'/../'* | *'/..' | *'/./'* | *'/.' | *'//'*) return 1 ;;
    "$data_home/Sudoku" | "$data_home/Sudoku/"*) return 1 ;;
  esac
  case $1 in
    f)
      case $2 in
        "$program/"* | "$data_home/applications/$desktop_id.desktop" | "$data_home/metainfo/$desktop_id.metainfo.xml") return 0 ;;
        "$data_home/icons/hicolor/"*"/apps/$desktop_id.png" | "$data_home/icons/hicolor/"*"/apps/$desktop_id.svg") return 0 ;;
      esac
      ;;
    l) [ "$2" = "$bin/sudoku" ] && return 0 ;;
    # Folders, which are only ever taken away empty: those of the data home, and those that lead to it or to ~/.local/bin.
    d)
      case $2 in "$data_home" | "$data_home/"* | "$bin") return 0 ;; esac
      case $program/ in "$2/"*) return 0 ;; esac
      case $bin/ in "$2/"*) return 0 ;; esac
      ;;
  esac
  return 1
}

# Makes a folder and those above it that are missing, listing each one made: place_folder FOLDER
place_folder() {
  [ -d "$1" ] && return 0
  place_folder "$(dirname "$1")" || return 1
  mkdir "$1" || return 1
  printf 'd %s\n' "$1" >>"$placed"
}

# Copies a file to where no file is, and lists it: place_file SOURCE TARGET
place_file() {
  place_folder "$(dirname "$2")" || return 1
  printf 'f %s\n' "$2" >>"$placed"
  cp -p "$1" "$2"
}

# Quotes a path as one argument of an entry's Exec: inside double quotes, a backslash, quote, backtick or dollar sign takes a
# backslash, and then each backslash is doubled once more for the entry's own escapes.
exec_argument() {
  printf '"%s"\n' "$(printf '%s' "$1" | sed 's/\\/\\\\\\\\/g; s/["`$]/\\\\&/g')"
}

# The caches that list the menu's entries and the theme's icons, refreshed where they exist: without one, the desktop reads
# the folders themselves, and a cache made here would be left behind.
refresh_caches() {
  if [ -f "$data_home/icons/hicolor/icon-theme.cache" ] && command -v gtk-update-icon-cache >/dev/null; then
    gtk-update-icon-cache --quiet --force --ignore-theme-index "$data_home/icons/hicolor" >/dev/null 2>&1 || true
  fi
  if [ -f "$data_home/applications/mimeinfo.cache" ] && command -v update-desktop-database >/dev/null; then
    update-desktop-database --quiet "$data_home/applications" >/dev/null 2>&1 || true
  fi
}

# Installs a published folder for this user: the program in its own folder under the data home, the entry, the icons and the
# metadata where the desktop looks for them, and sudoku on ~/.local/bin. An earlier install is taken away first; a file of
# anyone else's in the way stops it before anything is placed: install_game FOLDER
install_game() {
  if [ "$(uname)" != Linux ]; then
    echo "--install is for Linux; elsewhere, start the program in the published folder." >&2
    return 1
  fi
  install_paths || return 1
  [ ! -f "$placed" ] || uninstall_game >/dev/null || return 1
  in_the_way=$(
    {
      printf '%s\n' "$program" "$bin/sudoku"
      cd "$1/share" && find . -type f | while IFS= read -r file; do printf '%s\n' "$data_home/${file#./}"; done
    } | while IFS= read -r target; do
      [ ! -e "$target" ] && [ ! -L "$target" ] || printf '  %s\n' "$target"
    done
  )
  if [ -n "$in_the_way" ]; then
    printf 'Not installed: these are in the way, and no install placed them:\n%s\n' "$in_the_way" >&2
    return 1
  fi
  if ! place_game "$1"; then
    echo "The install failed halfway; taking away what it placed." >&2
    uninstall_game >/dev/null
    return 1
  fi
  refresh_caches
  printf '%s\n' "Installed in $program: the game is in the desktop's menu, and sudoku on ~/.local/bin starts it."
}

# Copies the program and the files of the menu, listing each one, and stops at the first that fails: place_game FOLDER
place_game() {
  # The list lies in the program's folder, so the folders above it are listed once it is there.
  above=$(folder=$(dirname "$program") && while [ ! -d "$folder" ]; do
    printf 'd %s\n' "$folder"
    folder=$(dirname "$folder")
  done)
  mkdir -p "$program" || return 1
  printf 'd %s\n%s%s' "$program" "$above" "${above:+
}" >"$placed" || return 1
  (
    cd "$1" || exit 1
    find . ! -name . ! -path ./share ! -path './share/*' | while IFS= read -r file; do
      if [ -d "$file" ]; then
        place_folder "$program/${file#./}" || exit 1
      else
        place_file "$file" "$program/${file#./}" || exit 1
      fi
    done || exit 1
    find share -type f | while IFS= read -r file; do
      target=$data_home/${file#share/}
      case $file in
        share/applications/*.desktop)
          # The entry names the program by its place, so that it starts whatever ~/.local/bin and PATH are.
          place_folder "$(dirname "$target")" || exit 1
          printf 'f %s\n' "$target" >>"$placed"
          while IFS= read -r entry; do
            case $entry in
              Exec=sudoku) printf 'Exec=%s\n' "$(exec_argument "$program/sudoku")" ;;
              *) printf '%s\n' "$entry" ;;
            esac
          done <"$file" >"$target" || exit 1
          ;;
        *) place_file "$file" "$target" || exit 1 ;;
      esac
    done
  ) || return 1
  place_folder "$bin" || return 1
  ln -s "$program/sudoku" "$bin/sudoku" || return 1
  printf 'l %s\n' "$bin/sudoku" >>"$placed"
}

# Notes a path that an uninstall leaves, unless it is gone anyway: keep PATH
keep() {
  if [ -e "$1" ] || [ -L "$1" ]; then
    kept="$kept
  $1"
  fi
}

# Takes away exactly what install_game placed, by its list, and nothing else: not the saves, nor a link or folder that has
# taken the place of a file placed, nor a launcher that leads elsewhere, nor a folder that holds anything more.
uninstall_game() {
  install_paths || return 1
  if [ ! -f "$placed" ]; then
    printf '%s\n' "The game is not installed for this user (no $placed)."
    return 0
  fi
  while IFS= read -r line; do
    placeable "${line%% *}" "${line#? }" || {
      printf '%s\n' "Nothing taken away: $placed lists $line, which no install places." >&2
      return 1
    }
  done <"$placed"

  kept=
  while IFS= read -r line; do
    path=${line#? }
    case $line in
      'f '*) if [ -f "$path" ] && [ ! -L "$path" ]; then rm -f -- "$path"; else keep "$path"; fi ;;
      'l '*) if [ "$(readlink -- "$path" 2>/dev/null)" = "$program/sudoku" ]; then rm -f -- "$path"; else keep "$path"; fi ;;
    esac
  done <"$placed"
  # The deepest folders first, each only if nothing is left in it; those above the program's are shared with others.
  sed -n 's/^d //p' "$placed" | LC_ALL=C sort -r >"$placed.folders"
  rm -f -- "$placed"
  while IFS= read -r placed_folder; do
    if [ "$placed_folder" = "$program" ]; then
      rm -f -- "$placed.folders"
    fi
    if ! rmdir -- "$placed_folder" 2>/dev/null; then
      case $placed_folder in "$program" | "$program/"*) keep "$placed_folder" ;; esac
    fi
  done <"$placed.folders"
  refresh_caches
  printf '%s\n' "Taken away from $data_home and $bin; the saves in $data_home/Sudoku are as they were."
  [ -z "$kept" ] || printf '%s\n' "Left, since they are not as the install placed them:$kept" >&2
}
