; The Windows installer: per user, so no administrator is asked for. It copies the published win-x64
; folder under the user's own programs folder, adds a Start-menu shortcut (and, if wanted, one on the
; desktop) and an entry in Apps and Features whose uninstaller removes exactly what was installed.
;
; makensis -DVERSION=1.2.3 -DSOURCE=folder -DICON=playday.ico -DFILES=files.nsh -DUNFILES=unfiles.nsh -DOUTFILE=setup.exe installer.nsi
; (tools/publish.sh writes the two file lists from the folder.)

Unicode true
ManifestDPIAware true
SetCompressor /SOLID lzma
RequestExecutionLevel user

!include MUI2.nsh
!include FileFunc.nsh

!define UNINSTALL_KEY "Software\Microsoft\Windows\CurrentVersion\Uninstall\Playday"

Name "Playday"
OutFile "${OUTFILE}"
InstallDir "$LOCALAPPDATA\Programs\Playday"
InstallDirRegKey HKCU "Software\Playday" "InstallDir"
BrandingText "Playday ${VERSION}"

VIProductVersion "${VERSION}.0"
VIAddVersionKey /LANG=0 "ProductName" "Playday"
VIAddVersionKey /LANG=0 "FileDescription" "Playday installer"
VIAddVersionKey /LANG=0 "CompanyName" "The Playday authors"
VIAddVersionKey /LANG=0 "LegalCopyright" "© 2027 The Playday authors"
VIAddVersionKey /LANG=0 "FileVersion" "${VERSION}"
VIAddVersionKey /LANG=0 "ProductVersion" "${VERSION}"

!define MUI_ICON "${ICON}"
!define MUI_UNICON "${ICON}"
!define MUI_ABORTWARNING
!define MUI_COMPONENTSPAGE_NODESC
!define MUI_FINISHPAGE_RUN "$INSTDIR\playday.exe"

!insertmacro MUI_PAGE_COMPONENTS
!insertmacro MUI_PAGE_DIRECTORY
!insertmacro MUI_PAGE_INSTFILES
!insertmacro MUI_PAGE_FINISH
!insertmacro MUI_UNPAGE_CONFIRM
!insertmacro MUI_UNPAGE_INSTFILES

; The installer speaks the user's language when it is one of the game's.
!insertmacro MUI_LANGUAGE "English"
!insertmacro MUI_LANGUAGE "French"
!insertmacro MUI_LANGUAGE "German"
!insertmacro MUI_LANGUAGE "Spanish"

LangString GameSection ${LANG_ENGLISH} "Playday"
LangString GameSection ${LANG_FRENCH} "Playday"
LangString GameSection ${LANG_GERMAN} "Playday"
LangString GameSection ${LANG_SPANISH} "Playday"
LangString DesktopSection ${LANG_ENGLISH} "Shortcut on the desktop"
LangString DesktopSection ${LANG_FRENCH} "Raccourci sur le bureau"
LangString DesktopSection ${LANG_GERMAN} "Verknüpfung auf dem Desktop"
LangString DesktopSection ${LANG_SPANISH} "Acceso directo en el escritorio"

Section "!$(GameSection)" Game
  SectionIn RO
  SetOutPath "$INSTDIR"
  !include "${FILES}"
  WriteUninstaller "$INSTDIR\uninstall.exe"
  SetOutPath "$INSTDIR"
  CreateShortCut "$SMPROGRAMS\Playday.lnk" "$INSTDIR\playday.exe" "" "$INSTDIR\playday.exe" 0
  WriteRegStr HKCU "Software\Playday" "InstallDir" "$INSTDIR"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayName" "Playday"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayVersion" "${VERSION}"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "Publisher" "The Playday authors"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "DisplayIcon" "$INSTDIR\playday.exe,0"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "InstallLocation" "$INSTDIR"
  WriteRegStr HKCU "${UNINSTALL_KEY}" "UninstallString" '"$INSTDIR\uninstall.exe"'
  WriteRegStr HKCU "${UNINSTALL_KEY}" "QuietUninstallString" '"$INSTDIR\uninstall.exe" /S'
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoModify" 1
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "NoRepair" 1
  ${GetSize} "$INSTDIR" "/S=0K" $0 $1 $2
  WriteRegDWORD HKCU "${UNINSTALL_KEY}" "EstimatedSize" $0
SectionEnd

Section "$(DesktopSection)" Desktop
  SetOutPath "$INSTDIR"
  CreateShortCut "$DESKTOP\Playday.lnk" "$INSTDIR\playday.exe" "" "$INSTDIR\playday.exe" 0
SectionEnd

; Only what the installer put there goes: the folder may have been chosen by hand, and the game's
; settings and pictures live elsewhere and stay.
Section "Uninstall"
  Delete "$SMPROGRAMS\Playday.lnk"
  Delete "$DESKTOP\Playday.lnk"
  !include "${UNFILES}"
  Delete "$INSTDIR\uninstall.exe"
  RMDir "$INSTDIR"
  DeleteRegKey HKCU "${UNINSTALL_KEY}"
  DeleteRegKey HKCU "Software\Playday"
SectionEnd
